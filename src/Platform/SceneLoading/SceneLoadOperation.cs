namespace Platform;

/// <summary>A background scene load: done once the scene has replaced the old one at the end of a frame.</summary>
public sealed class SceneLoadOperation
{
    /// <summary>Set when the new scene has been built, after the frame that asked for it.</summary>
    public bool isDone { get; internal set; }
    /// <summary>0.9 until done, then 1.</summary>
    public float progress => isDone ? 1f : 0.9f;
    /// <summary>Raised once the new scene is built.</summary>
    public event Action? completed;

    internal void Complete()
    {
        isDone = true;
        completed?.Invoke();
    }
}
