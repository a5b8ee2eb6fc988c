using Platform;

namespace Game.Tests.level;

/// <summary>Stands in for the battle's components on a figure: records each call the clips make, with its game time.</summary>
public sealed class CallRecorder : Component
{
    public readonly List<(string call, float time)> calls = new();

    public void GetReadyForAction() => Record(nameof(GetReadyForAction));
    public void ThrowTheObj() => Record(nameof(ThrowTheObj));
    public void GetUp() => Record(nameof(GetUp));
    public void ToIdle() => Record(nameof(ToIdle));

    private void Record(string call) => calls.Add((call, Time.time));
}
