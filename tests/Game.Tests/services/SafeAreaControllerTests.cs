/*
 * Checks how SafeAreaController turns the screen's safe area into panel anchors. FitPanel builds a
 * one-panel scene in a headless host, sets the screen, loads the scene and returns the panel for
 * the tests to compare.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.services;

public class SafeAreaControllerTests
{
    /// <summary>
    /// None of these values equals an expected result, so an anchor that was left alone can be told
    /// from one that was set.
    /// </summary>
    private static readonly Vector2 SceneMin = new(0.1f, 0.2f), SceneMax = new(0.8f, 0.9f), Size = new(-20, -30);

    private static RectTransform FitPanel(int width, int height, Rect safeArea)
    {
        using var host = new HeadlessHost(new SceneBuildList().Add("t", _ =>
        {
            var panel = new SceneObject("Panel");
            var rect = panel.AddComponent<RectTransform>();
            (rect.anchorMin, rect.anchorMax, rect.sizeDelta) = (SceneMin, SceneMax, Size);
            panel.AddComponent<SafeAreaController>();
        }), seed: 1);
        host.World.Screen.Resize(width, height);
        host.World.Screen.safeArea = safeArea;
        host.World.Scenes.LoadNow("t");
        // The screen is set before the scene loads, which the scene tester cannot do; its error check is made here.
        Assert.DoesNotContain(host.World.Log.Entries, e => e.level == LogLevel.Error);
        return host.World.Objects.FindOfType<RectTransform>(true)!;
    }

    /// <summary>
    /// Each row holds the screen size, the safe area and the expected lower and upper anchors. In
    /// the last one, 100 / 2000 and 50 / 1000 give 0.05, and (100 + 1800) / 2000 and (50 + 900) /
    /// 1000 give 0.95.
    /// </summary>
    public static TheoryData<int, int, Rect, Vector2, Vector2> Screens => new()
    {
        { 1080, 1920, new Rect(0, 0, 1080, 1920), Vector2.Zero, Vector2.One },
        { 1080, 2340, new Rect(0, 0, 1080, 2240), Vector2.Zero, new Vector2(1, 2240f / 2340f) },
        { 2000, 1000, new Rect(100, 50, 1800, 900), new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.95f) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_panel_anchors_take_the_safe_area_as_fractions_of_the_screen(int width, int height, Rect safe, Vector2 min, Vector2 max)
    {
        var panel = FitPanel(width, height, safe);

        Assert.Equal(min, panel.anchorMin);
        Assert.Equal(max, panel.anchorMax);
        Assert.Equal(Size, panel.sizeDelta);
        Assert.Equal(safe, panel.GetComponent<SafeAreaController>()!.LastSafeArea);
    }

    [Fact]
    public void An_empty_safe_area_equals_the_start_value_and_leaves_the_scene_anchors()
    {
        // The controller acts on a change of safe area, and an empty one is no change from its
        // start value.
        var panel = FitPanel(1080, 1920, new Rect(0, 0, 0, 0));

        Assert.Equal((SceneMin, SceneMax), (panel.anchorMin, panel.anchorMax));
    }
}
