using Platform;

namespace Game;

/// <summary>The test that the singleton bases apply to their registered instance before trusting it.</summary>
internal static class SingletonSlot
{
    /// <summary>
    /// The registered instance, or null when there is none, it was destroyed, or it belongs to a world that is no
    /// longer the running one: the slot is static and outlives worlds (each test makes a fresh world).
    /// </summary>
    public static T? Live<T>(T? registered) where T : Component =>
        registered != null && World.HasCurrent && registered.world == World.Current ? registered : null;
}
