/*
 * Copies a scene object subtree in passes whose order matters. CopyTree builds the objects and raw
 * component copies and fills a map from each original to its copy. Remap then points the copies'
 * fields at their mapped counterparts, the OnCloned hooks run, and the copy is awakened last.
 * References to things outside the subtree are left as they are.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Platform;

/// <summary>Deep-copies a template subtree: objects, transforms and components, remapping references inside it.</summary>
public sealed class Cloner
{
    /// <summary>
    /// Copies every field without running a constructor, so until Remap the copy's references still
    /// lead to the template's objects.
    /// </summary>
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly World _world;

    internal Cloner(World world) => _world = world;

    internal SceneObject Clone(SceneObject template, Transform? parent, Vector3? position = null, Quaternion? rotation = null)
    {
        // Keys match by identity, so a type with its own Equals cannot merge two originals into
        // one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, parent, map);
        if (position.HasValue) copy.transform.position = position.Value;
        if (rotation.HasValue) copy.transform.rotation = rotation.Value;

        var pairs = new List<(Component original, Component clone)>();
        foreach (var (orig, made) in map)
            if (orig is Component oc) pairs.Add((oc, (Component)made));
        // CopyTree maps the children's components before their parent's; sorting by serial makes
        // the order follow registration instead.
        pairs.Sort((a, b) => a.clone.sceneObject.serial.CompareTo(b.clone.sceneObject.serial));
        // All copies are remapped before the first OnCloned, so a hook can follow references to
        // other copies.
        foreach (var (orig, made) in pairs) Remap(made, map);
        foreach (var (orig, made) in pairs) _world.Guard(made, "OnCloned", () => made.CallOnCloned(orig));

        bool wasSuspended = _world.Lifecycle.Suspended;
        if (!wasSuspended) _world.Lifecycle.AwakenTree(copy);
        return copy;
    }

    private SceneObject CopyTree(SceneObject src, Transform? parent, Dictionary<object, object> map)
    {
        var dst = new SceneObject(_world, src.name, parent) { tag = src.tag };
        if (!src.activeSelf) dst.SetActiveRaw(false);
        dst.transform.localPosition = src.transform.localPosition;
        dst.transform.localRotation = src.transform.localRotation;
        dst.transform.localScale = src.transform.localScale;
        map[src] = dst;
        map[src.transform] = dst.transform;

        foreach (var child in src.transform.children)
            CopyTree(child.sceneObject, dst.transform, map);

        // Components are attached after the children exist so that remapping can find them all.
        foreach (var c in src.components)
        {
            if (c.IsDestroyed) continue;
            var made = (Component)MemberwiseCloneMethod.Invoke(c, null)!;
            // Clears the owner and life-cycle flags copied from the template; it must precede
            // attaching, which sets the new owner.
            made.ResetEngineState();
            map[c] = made;
            dst.AttachClonedComponent(made);
        }
        return dst;
    }

    private static void Remap(Component made, Dictionary<object, object> map)
    {
        // Reflection does not return a base class's private fields from a derived type, so each
        // level is read in turn. Stopping at Component leaves its own fields alone.
        for (var t = made.GetType(); t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.FieldType.IsValueType || f.FieldType == typeof(string)) continue;
                var value = f.GetValue(made);
                if (value == null) continue;
                var replaced = RemapValue(value, map);
                if (!ReferenceEquals(replaced, value)) f.SetValue(made, replaced);
            }
        }
    }

    /// <summary>
    /// With B inside the subtree and X outside, a list [B, X] becomes a new list [copy of B, X].
    /// Elements are looked up one level deep: a list within a list stays shared.
    /// </summary>
    private static object RemapValue(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var mapped)) return mapped;
        // Collections are copied so that a clone never shares mutable lists with its template.
        if (value is Array arr)
        {
            var copy = (Array)arr.Clone();
            for (int i = 0; i < copy.Length; i++)
                if (copy.GetValue(i) is { } e && map.TryGetValue(e, out var m)) copy.SetValue(m, i);
            return copy;
        }
        // Matches List<T> itself, not subclasses; dictionaries and other objects fall through and
        // stay shared with the template.
        if (value is IList list && value.GetType().IsGenericType &&
            value.GetType().GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(value.GetType())!;
            foreach (var e in list) copy.Add(e != null && map.TryGetValue(e, out var m) ? m : e);
            return copy;
        }
        return value;
    }
}
