namespace Game.Tests.services;

/// <summary>A persistent singleton that records whether its own creation step ran.</summary>
internal sealed class PersistentMarker : Singleton<PersistentMarker>
{
    public bool createdHook;
    protected override void OnAwake() => createdHook = true;
}
