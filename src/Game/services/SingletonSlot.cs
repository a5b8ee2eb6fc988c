using System.Runtime.CompilerServices;
using Platform;

namespace Game.Services;

/// <summary>
/// The registered instance of one singleton type in each world: a replay runs a world of its own beside the game's,
/// and each world keeps its own instance.
/// </summary>
internal static class SingletonSlot<T> where T : Component
{
    private static readonly ConditionalWeakTable<World, T> _byWorld = new();

    static SingletonSlot() => SingletonSlots.OnClear(_byWorld.Clear);

    /// <summary>The running world's instance, or null when it has none or it was destroyed.</summary>
    public static T? Live => World.HasCurrent && _byWorld.TryGetValue(World.Current, out var registered) && registered != null ? registered : null;

    public static void Register(T instance) => _byWorld.AddOrUpdate(instance.world, instance);
}
