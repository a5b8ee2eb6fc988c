namespace Platform.Tests.Physics;

/// <summary>Records the trigger-begin notifications its object receives.</summary>
public sealed class TriggerLog : Component
{
    public List<string>? shared;

    protected override void OnTriggerEnter(Collider other) => shared?.Add($"{name}<{other.name}");
}
