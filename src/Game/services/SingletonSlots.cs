namespace Game.Services;

/// <summary>Empties every singleton type's slots at once, between runs.</summary>
internal static class SingletonSlots
{
    // Added by each singleton type when it is first used; the types are few and fixed.
    private static readonly List<Action> s_clears = new();

    public static void OnClear(Action clear)
    {
        lock (s_clears) s_clears.Add(clear);
    }

    public static void ClearAll()
    {
        lock (s_clears)
            foreach (var clear in s_clears) clear();
    }
}
