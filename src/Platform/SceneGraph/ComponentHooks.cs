/*
 * Finds by reflection which hooks a component type overrides and whether it runs while paused.
 * Component.Attach asks For on every attachment, but the answer depends on the type alone, so it
 * is cached and shared by all instances. Overrides does the search, from the type up to Component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>Which life-cycle hooks a component type overrides, so that the loop skips the empty ones.</summary>
internal sealed class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    public bool Update { get; private init; }
    public bool FixedUpdate { get; private init; }
    public bool TriggerEnter { get; private init; }
    public bool RunsWhilePaused { get; private init; }

    public static ComponentHooks For(Type type) => Cache.GetOrAdd(type, t => new ComponentHooks
    {
        Update = Overrides(t, "Update"),
        FixedUpdate = Overrides(t, "FixedUpdate"),
        TriggerEnter = Overrides(t, "OnTriggerEnter"),
        RunsWhilePaused = t.IsDefined(typeof(RunsWhilePausedAttribute), inherit: true),
    });

    private static bool Overrides(Type t, string name)
    {
        for (var k = t; k != null && k != typeof(Component); k = k.BaseType)
        {
            var m = k.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            // The base definition tells a true override from an unrelated method that merely has
            // the hook's name.
            if (m != null && m.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}
