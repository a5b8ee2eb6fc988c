using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>Calls an animation event's method on every component of an object that has one of that name.</summary>
internal static class AnimationEventDispatch
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A class, not a tuple or other struct, as the key: the runtime's precompiled dictionary code is shared by every
    // reference key, while a struct key needs its own compiled copy, which the first animation event of a battle waited for.
    private sealed record Handler(Type type, string name, Type? parameter);

    private static readonly ConcurrentDictionary<Handler, MethodInfo?> Cache = new();

    /// <summary>Calls the method on each component in order; false when no component has it.</summary>
    public static bool Send(World world, SceneObject target, AnimationEvent ev)
    {
        bool found = false;
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            var method = Find(c.GetType(), ev.functionName, ev.parameter?.GetType());
            if (method == null) continue;
            found = true;
            object?[]? args = method.GetParameters().Length == 1 ? [ev.parameter] : null;
            world.Guard(c, ev.functionName, () => method.Invoke(c, args));
            if (target.IsDestroyed) break;
        }
        return found;
    }

    private static MethodInfo? Find(Type type, string name, Type? parameter) =>
        Cache.GetOrAdd(new Handler(type, name, parameter), key => Search(key.type, key.name, key.parameter));

    // A parameter is passed to a one-argument method that accepts it; otherwise a parameterless method is called.
    private static MethodInfo? Search(Type type, string name, Type? parameter)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Any))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (parameter != null && ps.Length == 1 && ps[0].ParameterType.IsAssignableFrom(parameter)) return m;
            }
            var plain = t.GetMethod(name, Any, Type.EmptyTypes);
            if (plain != null) return plain;
        }
        return null;
    }
}
