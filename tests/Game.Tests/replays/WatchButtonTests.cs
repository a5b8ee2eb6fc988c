/*
 * Checks that a result screen offers the battle just played for watching, and only when there is a
 * recording of it. Battle builds a world with or without a recorder and plays thirty frames; the
 * test then shows a result screen through UIManager, steps one frame and looks at the buttons and
 * the folder. Pressing the button only leaves a request holding the file's path in the world's
 * Replays, which the test takes out again.
 */
using Platform;

namespace Game.Tests.replays;

/// <summary>The result screens' button that watches the battle just played.</summary>
[Collection("Game")]
public sealed class WatchButtonTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("watch-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static SceneBuildList Scenes() => new SceneBuildList().Add("Start", _ => { }).Add("Level", StickLevelScene.Build).Add("Last", _ => { });

    private SceneTester Battle(bool recording)
    {
        GameStatics.ResetForNewRun();
        var t = new SceneTester(Scenes(), "Start");
        // Attached before Level loads, so the recorder is in place from the battle's first frame.
        // It receives the world in its constructor, so the reference is not kept.
        if (recording) _ = new ReplayRecorder(t.World, _folder, "test", new BattleReplayState());
        t.World.Scenes.LoadNow("Level");
        // The recording test counts on exactly this number as its FrameCount.
        t.Step(30);
        return t;
    }

    public static TheoryData<string, Action<UIManager>, string> Screens => new()
    {
        { "level complete", ui => ui.ActivateLC(), "NxtBtn" },
        { "level failed", ui => ui.ActivateLF(), "RetryBtn" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_result_screen_saves_the_battle_and_its_watch_button_asks_for_that_replay(string screen, Action<UIManager> show, string ownButton)
    {
        var t = Battle(recording: true);
        show(t.Find<UIManager>()!);
        t.Step();

        string file = Assert.Single(Directory.GetFiles(_folder));
        var watch = t.World.Objects.FindAllOfType<ReplayWatch>(false).Single();
        Assert.True(watch.watchBtn.sceneObject.activeInHierarchy, screen);
        Assert.True(t.Get(ownButton).activeInHierarchy, screen);
        // A negative X is a shift to the left, making room for the watch button; without a
        // recording the offset stays 0.
        Assert.True(RectTransform.Of(t.Get(ownButton)).anchoredPosition.X < 0, $"{screen}: its own button moves aside");
        // Null before the press shows that the request comes from the button and not from showing
        // the screen.
        Assert.Null(t.World.Replays.watchRequested);
        t.PressButton(watch.watchBtn);
        Assert.Equal(file, t.World.Replays.TakeWatchRequest());
        // The screen was shown between frames: the recording holds the thirty before it.
        Assert.Equal(30, ReplayFiles.Load(file, "test", Scenes()).FrameCount);
    }

    [Fact]
    public void Without_a_recording_the_watch_button_stays_hidden()
    {
        var t = Battle(recording: false);
        t.Find<UIManager>()!.ActivateLC();
        t.Step();

        var watch = t.World.Objects.FindAllOfType<ReplayWatch>(false).Single();
        Assert.False(watch.watchBtn.sceneObject.activeInHierarchy);
        Assert.Equal(0, RectTransform.Of(watch.screenBtn!.sceneObject).anchoredPosition.X);
        Assert.Empty(Directory.GetFiles(_folder));
    }
}
