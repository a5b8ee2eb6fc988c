namespace Game.Tests.services;

/// <summary>A scene singleton that counts its frames.</summary>
internal sealed class SceneMarker : SingletonInstance<SceneMarker>
{
    public int updates;
    public bool createdHook;
    protected override void OnAwake() => createdHook = true;
    protected override void Update() => updates++;
}
