namespace Platform;

/// <summary>Finds the bone transforms of a clip's tracks under an animator's object, once per clip.</summary>
internal sealed class BoneBinder
{
    private readonly Dictionary<AnimationClip, Transform?[]> _byClip = new(ReferenceEqualityComparer.Instance);

    /// <summary>The bones of the clip's tracks in track order; a path that finds nothing is null and reported once.</summary>
    public Transform?[] For(AnimationClip clip, Transform root, AnimationSystem system)
    {
        // A clip that gained tracks since it was bound is bound again.
        if (_byClip.TryGetValue(clip, out var bones) && bones.Length == clip.tracks.Count) return bones;
        bones = new Transform?[clip.tracks.Count];
        for (int i = 0; i < bones.Length; i++)
        {
            string path = clip.tracks[i].path;
            bones[i] = Resolve(root, path);
            if (bones[i] == null) system.WarnOnce($"Animator on {root.Path} finds no bone '{path}' of clip '{clip.name}'.");
        }
        _byClip[clip] = bones;
        return bones;
    }

    /// <summary>Follows a path of child names ("Hips/Spine"); an empty path is the root itself.</summary>
    public static Transform? Resolve(Transform root, string path)
    {
        var current = root;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.name == part) { next = child; break; }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }
}
