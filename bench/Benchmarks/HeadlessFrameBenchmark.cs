using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform;

namespace Benchmarks;

/// <summary>One headless frame of a busy scene: 300 updating components, 50 running tweens and 20 colliders.</summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new SceneBuildList().Add("bench", _ =>
        {
            for (int i = 0; i < 300; i++)
            {
                var o = new SceneObject($"Spinner {i}");
                o.transform.position = new Vector3(i % 20, 0, i / 20);
                o.AddComponent<Spinner>();
            }
        });
        _host = new HeadlessHost(scenes, 1);
        _host.World.Scenes.LoadNow("bench");
        for (int i = 0; i < 50; i++)
        {
            var o = new SceneObject($"Tweened {i}");
            o.transform.TweenLocalPositionY(1f, 0.5f + i * 0.01f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
        }
        _host.Step(120);
    }

    [Benchmark]
    public void Frame() => _host.Step();
}
