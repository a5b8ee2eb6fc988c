using Platform;

namespace Game.Services;

/// <summary>
/// One of the player's settings in the store: an integer under <paramref name="key"/> that takes one of <paramref
/// name="values"/>; any other stored value (a hand-edited file) reads as <paramref name="defaultValue"/>.
/// </summary>
public sealed class SettingChoice(string key, int[] values, int defaultValue, Func<int, string> caption)
{
    public string key { get; } = key;

    public int Get()
    {
        int value = Prefs.GetInt(key, defaultValue);
        return Array.IndexOf(values, value) >= 0 ? value : defaultValue;
    }

    /// <summary>Moves <paramref name="by"/> places along the values, wrapping round at either end, and stores the choice.</summary>
    public void Step(int by)
    {
        int n = values.Length;
        int at = Array.IndexOf(values, Get());
        Prefs.SetInt(key, values[((at + by) % n + n) % n]);
    }

    /// <summary>The menu's text for the stored choice.</summary>
    public string Caption() => caption(Get());
}
