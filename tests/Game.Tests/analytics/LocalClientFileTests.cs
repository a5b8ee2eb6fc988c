/*
 * Checks that progression events and app events end up as JSON lines, each kind in its own file
 * under the folder handed to AnalyticsClients.Use. Some tests go through those static clients,
 * others write records straight through an EventJournal to pin the exact text. As the clients are
 * shared by the whole process, the class runs in the Game collection and resets the statics after
 * each test.
 */
using System.Text.Json;
using Platform;

namespace Game.Tests.analytics;

[Collection("Game")]
public sealed class LocalClientFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        // Statics are reset first, while the folder that the clients were pointed at still exists.
        // xUnit makes a new instance for each test, so each one has its own folder.
        GameStatics.ResetForNewRun();
        _folder.Dispose();
    }

    private static SceneTester AScene() => new(new SceneBuildList().Add("t", _ => new SceneObject("Stage")), "t");

    [Fact]
    public void Each_progression_event_is_one_json_line_with_time_status_and_level()
    {
        AScene();
        AnalyticsClients.Use(_folder.path);
        // One second of slack below; the upper bound is read when the assertion runs, after both
        // events were written.
        var before = DateTimeOffset.UtcNow.AddSeconds(-1);

        AnalyticsClients.Analytics.ProgressionEvent(ProgressionStatus.Start, "1");
        AnalyticsClients.Analytics.ProgressionEvent(ProgressionStatus.Complete, "1");

        var lines = _folder.ReadLines("analytics.jsonl").Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(new[] { "Start", "Complete" }, lines.Select(l => l.GetProperty("status").GetString()));
        Assert.All(lines, l => Assert.Equal("1", l.GetProperty("progression").GetString()));
        Assert.All(lines, l => Assert.InRange(l.GetProperty("time").GetDateTimeOffset(), before, DateTimeOffset.UtcNow));
        Assert.Empty(((LocalAnalyticsClient)AnalyticsClients.Analytics).journal.kept);
    }

    [Fact]
    public void App_events_are_appended_to_their_own_file_with_their_parameters()
    {
        // Use has to come before the scene: the component reports ActivateApp by itself when the
        // scene starts, and that line is expected first in this folder's file.
        AnalyticsClients.Use(_folder.path);
        new SceneTester(new SceneBuildList().Add("t", _ => new SceneObject("Social").AddComponent<FaceBookScript>()), "t");

        FaceBookScript.instance!.LevelCompleted("5");

        var lines = _folder.ReadLines("app-events.jsonl").Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(new[] { "ActivateApp", "LevelCompleted" }, lines.Select(l => l.GetProperty("event").GetString()));
        // TryGetProperty would also find a property holding null, so this demands that an unused
        // field is left out altogether.
        Assert.False(lines[0].TryGetProperty("parameters", out _));
        Assert.Equal("5", lines[1].GetProperty("parameters").GetProperty("LevelName").GetString());
        Assert.False(lines[1].TryGetProperty("valueToSum", out _));
    }

    /// <summary>
    /// The 250 ms show how fractions are written: as .25, without a trailing zero.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2027, 1, 1, 12, 0, 0, 250, TimeSpan.Zero);

    // The lines as the files have held them from the first version on, so that what reads them goes on reading them.
    public static TheoryData<AppEventRecord, string> AppEvents => new()
    {
        { new(Noon, "ActivateApp", null, null), """{"time":"2027-01-01T12:00:00.25+00:00","event":"ActivateApp"}""" },
        {
            new(Noon, "Bought \"Bomb\" \u00e9", 1.5f, new Dictionary<string, string> { ["Level Name"] = "5", ["<b>"] = "" }),
            """{"time":"2027-01-01T12:00:00.25+00:00","event":"Bought \u0022Bomb\u0022 \u00E9","valueToSum":1.5,"parameters":{"Level Name":"5","\u003Cb\u003E":""}}"""
        },
    };

    [Theory]
    [MemberData(nameof(AppEvents))]
    public void An_app_event_is_written_as_the_line_its_file_has_always_held(AppEventRecord e, string line)
    {
        string path = Path.Combine(_folder.path, "events.jsonl");
        new EventJournal<AppEventRecord>(path, AppEventRecord.Write).Write(e);
        // A second journal on the same path must append: the first journal's line is still
        // expected ahead of this one.
        new EventJournal<ProgressionRecord>(path, ProgressionRecord.Write).Write(new(Noon, ProgressionStatus.Fail, "12"));

        Assert.Equal([line, """{"time":"2027-01-01T12:00:00.25+00:00","status":"Fail","progression":"12"}"""], _folder.ReadLines("events.jsonl"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_the_game_runs_on()
    {
        var t = AScene();
        string notAFolder = Path.Combine(_folder.path, "a file");
        // An ordinary file stands where the folder should be, so nothing can be created beneath
        // it, whatever rights the user has.
        File.WriteAllText(notAFolder, "");
        AnalyticsClients.Use(notAFolder);

        for (int i = 0; i < 3; i++) AnalyticsClients.Analytics.ProgressionEvent(ProgressionStatus.Fail, "2");
        AnalyticsClients.Social.ActivateApp();
        t.Step();

        var warnings = t.Log.Entries.Where(e => e.level == LogLevel.Warning).Select(e => e.message).ToList();
        // Four events fail to be written, three progressions and one app event, yet only two
        // warnings come: one for each file, not one for each event.
        Assert.Equal(2, warnings.Count);
        Assert.Single(warnings, w => w.Contains("analytics.jsonl", StringComparison.Ordinal));
        Assert.Single(warnings, w => w.Contains("app-events.jsonl", StringComparison.Ordinal));
        Assert.Empty(t.Errors);
    }
}
