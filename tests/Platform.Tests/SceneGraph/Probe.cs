/*
 * Writes each hook, ping and sequence step into one list, so a test can check both order and
 * number. Tests steer it through its public fields and queue Ping, Fail or Steps as deferred work.
 */
using Platform;

namespace Platform.Tests.SceneGraph;

/// <summary>A component that records the hooks it receives, for life-cycle tests.</summary>
public sealed class Probe : Component
{
    public readonly List<string> calls = new();
    public SceneObject? other;
    public Probe? partner;
    public int value;
    public Action? onUpdate;

    protected override void Awake() => calls.Add("Awake");
    protected override void OnEnable() => calls.Add("OnEnable");
    protected override void Start() => calls.Add("Start");

    protected override void Update()
    {
        calls.Add("Update");
        // Runs after the entry is added, so an update whose callback throws is still counted.
        onUpdate?.Invoke();
    }

    protected override void OnDisable() => calls.Add("OnDisable");
    protected override void OnDestroy() => calls.Add("OnDestroy");

    public void Ping() => calls.Add("Ping");

    public void Fail() => throw new InvalidOperationException("boom");

    /// <summary>
    /// As an iterator it does nothing when called; step0 is recorded only when the sequence is
    /// first advanced, then the others at 0.5 and 1 s.
    /// </summary>
    public System.Collections.IEnumerator Steps()
    {
        calls.Add("step0");
        yield return new WaitForSeconds(0.5f);
        calls.Add("step1");
        yield return new WaitForSeconds(0.5f);
        calls.Add("step2");
    }
}
