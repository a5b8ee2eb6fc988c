/*
 * Guards the per-frame path of the tween runner against heap allocations, using endless tweens of
 * several kinds so that none finishes while measured.
 */
using System.Numerics;

namespace Platform.Tests.Tweening;

public class TweenAllocationTests
{
    [Fact]
    public void Updating_running_tweens_allocates_nothing()
    {
        var s = new TweenStage();
        for (int i = 0; i < 10; i++)
        {
            var t = s.Make($"box {i}").transform;
            t.TweenPosition(new Vector3(i, 1, 0), 1f).SetLoops(-1, LoopType.Yoyo);
            t.TweenLocalPositionY(2f, 0.7f).SetLoops(-1, LoopType.Incremental).SetEase(Ease.InOutElastic);
            t.TweenLocalRotation(new Vector3(0, 360, 0), 2f).SetLoops(-1).SetEase(Ease.Linear);
            t.sceneObject.AddComponent<Tint>().TweenColor(Color.Red, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Flash);
            s.Runner.To(t, () => s.Value, v => s.Value = v, 1f, 0.3f).SetLoops(-1).SetUpdate(true).SetDelay(0.1f);
        }
        // Ten frames outlast the 0.1 s delay, so the work of starting each tween falls outside the
        // measurement.
        for (int i = 0; i < 10; i++) s.Runner.Update(1f / 60f, 1f / 60f);

        Assert.Equal(0, Allocations.Fewest(() =>
        {
            // Two seconds of frames, so the shorter tweens also wrap around their loops while
            // measured.
            for (int i = 0; i < 120; i++) s.Runner.Update(1f / 60f, 1f / 60f);
        }));
    }
}
