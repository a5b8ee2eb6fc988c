namespace Platform;

/// <summary>A background scene load: done once the scene has replaced the old one at the end of a frame.</summary>
public sealed class SceneLoadOperation
{
    public bool isDone { get; internal set; }
    public float progress => isDone ? 1f : 0.9f;
    public event Action? completed;

    internal void Complete()
    {
        isDone = true;
        completed?.Invoke();
    }
}
