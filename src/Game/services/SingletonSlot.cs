using Platform;

namespace Game;

/// <summary>The test that the singleton bases apply to their registered instance before trusting it, and the reset of all of them.</summary>
internal static class SingletonSlot
{
    // How to empty each singleton type's slot, added by the type when it is first used; the types are few and fixed.
    private static readonly List<Action> s_clears = new();

    /// <summary>
    /// The registered instance, or null when there is none, it was destroyed, or it belongs to a world that is no
    /// longer the running one: the slot is static and outlives worlds (each test makes a fresh world).
    /// </summary>
    public static T? Live<T>(T? registered) where T : Component =>
        registered != null && World.HasCurrent && registered.world == World.Current ? registered : null;

    /// <summary>Records how to empty one singleton type's slot; each type calls it once, from its static constructor.</summary>
    public static void OnClear(Action clear)
    {
        lock (s_clears) s_clears.Add(clear);
    }

    /// <summary>Empties every singleton slot.</summary>
    public static void ClearAll()
    {
        lock (s_clears)
            foreach (var clear in s_clears) clear();
    }
}
