using Platform;

namespace Platform.Tests.SceneGraph;

/// <summary>Counts its updates; it runs while the world is paused, as a pause menu does.</summary>
[RunsWhilePaused]
public sealed class MenuProbe : Component
{
    public int updates;

    protected override void Update() => updates++;
}
