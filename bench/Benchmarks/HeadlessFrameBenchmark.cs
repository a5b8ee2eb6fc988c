/*
 * Times single steps of one headless world that lives through the whole run. Setup registers a
 * scene, loads it, adds the tweens and steps 120 frames, so that loading and first-frame work stay
 * out of the figures. Each Frame call carries on from the state the last one left, so the scene
 * has to stay busy without end.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform;

namespace Benchmarks;

/// <summary>One headless frame of a busy scene: 300 updating components, 50 running tweens and 20 colliders (walkers crossing triggers).</summary>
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
                // Fills a grid 20 wide and 15 deep: spinner 45 stands at x 5, z 2.
                o.transform.position = new Vector3(i % 20, 0, i / 20);
                o.AddComponent<Spinner>();
            }

            // 20 colliders: 10 kinematic walkers crossing 10 trigger boxes, plus the ground.
            var ground = new SceneObject("Ground") { tag = "Ground" };
            ground.AddComponent<BoxCollider>().size = new Vector3(40, 1, 40);
            // Half the box's thickness down, which puts its top at y 0.
            ground.transform.position = new Vector3(0, -0.5f, 0);
            for (int i = 0; i < 10; i++)
            {
                var walker = new SceneObject($"Walker {i}");
                walker.transform.position = new Vector3(0, 1, i * 2f);
                walker.AddComponent<RigidBody>().isKinematic = true;
                walker.AddComponent<CapsuleCollider>();
                // A radian apart, so the walkers do not move in step.
                walker.AddComponent<Walker>().phase = i;

                var box = new SceneObject($"Trigger {i}");
                // Shares walker i's z; x runs from -5 to 4, inside the walker's sweep of 6 either
                // way.
                box.transform.position = new Vector3(i - 5f, 1, i * 2f);
                var c = box.AddComponent<BoxCollider>();
                c.isTrigger = true;
            }
        });
        _host = new HeadlessHost(scenes, 1);
        _host.World.Scenes.LoadNow("bench");
        // These objects are made outside the scene's build callback, so the world must be entered
        // first.
        using (_host.World.Enter())
        {
            for (int i = 0; i < 50; i++)
            {
                var o = new SceneObject($"Tweened {i}");
                // Endless loops keep all fifty running however many frames are measured.
                o.transform.TweenLocalPositionY(1f, 0.5f + i * 0.01f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
            }
        }
        _host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();
}
