namespace Platform.Tests.Physics;

/// <summary>A component whose trigger handler fails, to show the others are still told.</summary>
public sealed class ThrowsOnTrigger : Component
{
    protected override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("trigger failed");
}
