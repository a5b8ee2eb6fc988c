/*
 * Covers the way of a replay through a file: ReplayRecorder writes it from a headless world,
 * ReplayFiles.Load reads it back, and ReplayPlayer feeds it to a fresh world. Recording() returns
 * a host already in the battle, Recorded() plays three frames and returns the finished file's
 * path, and Read and Write unpack and repack that file so a test can damage its text. The other
 * tests check the refusals and which files the folder keeps.
 */
using System.IO.Compression;
using System.Numerics;
using Platform.Tests.Storage;

namespace Platform.Tests.Replay;

/// <summary>Replay files written by a recording world, read back, and refused when damaged or made by another version.</summary>
public sealed class ReplayFilesTests : IDisposable
{
    private readonly TempFolder _dir = new();
    /// <summary>
    /// The recorder's clock. It is read through a lambda each time it is asked, so a test that
    /// moves this field moves the time of the next recording.
    /// </summary>
    private DateTime _now = new(2024, 5, 6, 12, 0, 0);

    public void Dispose() => _dir.Dispose();

    private static SceneBuildList Scenes() => new SceneBuildList().Add("Start", _ => { }).Add("Battle", _ => { });

    /// <summary>A world that records, with a store holding a number and a text, after a few frames of a first scene.</summary>
    private (HeadlessHost host, ReplayRecorder recorder) Recording(float frameSeconds = 1f / 60f)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("LevelNumber", 7);
        prefs.SetString("SoundState", "Off");
        var host = new HeadlessHost(Scenes(), 3, prefs, frameSeconds: frameSeconds);
        var recorder = new ReplayRecorder(host.World, _dir.Path, "1.2.3", now: () => _now);
        // Five frames of another scene come before the battle. They show that a recording starts
        // at the battle: its own frames count from 0, while the world's clock it stores stands at
        // 5.
        host.World.Scenes.LoadNow("Start");
        host.Step(5);
        host.World.Scenes.LoadNow("Battle");
        return (host, recorder);
    }

    private string Recorded()
    {
        var (host, recorder) = Recording();
        host.Step(3);
        return recorder.Finish()!;
    }

    [Fact]
    public void A_recording_keeps_the_start_and_each_frames_input_exactly()
    {
        // A frame length other than the default, so that finding it again after loading shows it
        // came through the file unrounded.
        var (host, recorder) = Recording(frameSeconds: 0.0213f);
        var world = host.World;
        // Drawn right after the battle loads. The world that plays the replay is made with seed 99
        // and must still draw this same number, which it can only do from the state stored in the
        // file.
        int seedDrawn = world.Random.Range(0, 1_000_000);
        var at = new Vector2(123.456f, 789.012f);
        world.Pointer.Report(true, at);
        world.Keyboard.Report(Key.Left, true);
        host.Step();
        world.Pointer.Report(false, at);
        world.Pointer.Report(true, at + Vector2.One);
        host.Step();
        // Two frames have run by now, so the pause belongs to frame 2.
        world.SetPaused("window focus", true);
        host.Step(2);

        var replay = ReplayFiles.Load(recorder.Finish()!, "1.2.3", Scenes());

        Assert.Equal(("Battle", 4, 7, "Off"), (replay.Scene, replay.FrameCount, replay.Ints["LevelNumber"], replay.Texts["SoundState"]));
        Assert.Equal(5, replay.Clock.frameCount);
        // Four frames of equal length leave a single sample, as do the two paused frames further
        // down: a value is stored when it changes, not for each frame.
        Assert.Equal(0.0213f, Assert.Single(replay.Deltas).Value);
        Assert.Equal(new PointerSample(0, true, true, false, at.X, at.Y), replay.Pointer[0]);
        // Released and pressed again within one frame: both edges are kept.
        Assert.Equal(new PointerSample(1, true, true, true, at.X + 1, at.Y + 1), replay.Pointer[1]);
        Assert.Equal([Key.Left], replay.Keys[0].Pressed);
        Assert.Equal(["window focus"], replay.Pauses.Single().Value);
        Assert.Equal(2, replay.Pauses.Single().Frame);

        // Played into a fresh world, it starts from the same seed and gives the frames the same input.
        var again = new HeadlessHost(Scenes(), 99, replay.StartValues());
        var player = new ReplayPlayer(replay);
        player.Begin(again.World);
        Assert.Equal(seedDrawn, again.World.Random.Range(0, 1_000_000));
        Assert.Equal(7, again.World.Prefs.GetInt("LevelNumber"));
        // Called by hand before the player becomes the host's driver, so the first frame's input
        // can be read off the world without running a frame.
        player.Drive(again.World);
        Assert.Equal((true, true, at, 0.0213f), (again.World.Pointer.held, again.World.Pointer.pressedThisFrame, again.World.Pointer.position, player.FrameSeconds));
        again.Driver = player;
        again.Step();
        Assert.Equal(0.0213f, again.World.Time.unscaledDeltaTime);
        again.Step(2);
        Assert.True(again.World.IsPausedBy("window focus"));
    }

    /// <summary>
    /// These edits are made to the unpacked text, which is then packed properly again, so the
    /// damage lies in the content and not in the gzip. "A value changed" stays valid JSON and is
    /// caught by the checksum. It relies on Recorded() playing exactly three frames: with another
    /// count the Replace would find nothing and leave the file whole.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Damages => new()
    {
        { "cut short", text => text[..(text.Length / 2)] },
        { "a value changed", text => text.Replace("\"frameCount\":3", "\"frameCount\":4", StringComparison.Ordinal) },
        { "not a replay", _ => """{ "LevelNumber": 4 }""" },
        { "empty", _ => "" },
        { "binary", _ => "\u0001\u0002PNG" },
    };

    private static string Read(string path)
    {
        using var zip = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
        return new StreamReader(zip).ReadToEnd();
    }

    private static void Write(string path, string text)
    {
        using var zip = new GZipStream(File.Create(path), CompressionLevel.Fastest);
        zip.Write(System.Text.Encoding.UTF8.GetBytes(text));
    }

    [Theory]
    [InlineData("not compressed")]
    [InlineData("cut short")]
    public void A_file_that_does_not_decompress_is_refused_as_damaged(string damage)
    {
        string path = Recorded();
        byte[] bytes = File.ReadAllBytes(path);
        // One case keeps half of the packed bytes; the other writes the right JSON back without
        // packing it, so only the missing compression is wrong.
        File.WriteAllBytes(path, damage == "cut short" ? bytes[..(bytes.Length / 2)] : System.Text.Encoding.UTF8.GetBytes(Read(path)));

        var e = Assert.Throws<ReplayFileException>(() => ReplayFiles.Load(path, "1.2.3", Scenes()));
        Assert.Contains("is damaged and cannot be played", e.Message, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_refused_as_damaged(string damage, Func<string, string> spoil)
    {
        string path = Recorded();
        // Read has closed the file by the time Write creates it anew under the same path, because
        // the arguments are worked out first.
        Write(path, spoil(Read(path)));

        var e = Assert.Throws<ReplayFileException>(() => ReplayFiles.Load(path, "1.2.3", Scenes()));
        Assert.True(e.Message.Contains("is damaged and cannot be played", StringComparison.Ordinal) && e.Message.Contains(path, StringComparison.Ordinal), $"{damage}: {e.Message}");
    }

    [Fact]
    public void A_file_of_another_version_is_refused_naming_both_versions()
    {
        // The file is whole and only the version asked for differs, so the refusal must name the
        // versions and not call it damaged.
        string path = Recorded();

        var e = Assert.Throws<ReplayFileException>(() => ReplayFiles.Load(path, "1.2.4", Scenes()));
        Assert.Contains("recorded by version 1.2.3 of the game; this is version 1.2.4", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_file_is_refused_as_unreadable()
    {
        var e = Assert.Throws<ReplayFileException>(() => ReplayFiles.Load(Path.Combine(_dir.Path, "none.replay"), "1.2.3", Scenes()));
        Assert.StartsWith("Cannot read the replay", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_folder_keeps_the_latest_twenty_replays_by_the_time_they_were_written_and_nothing_without_a_battle()
    {
        var (host, recorder) = Recording();
        Assert.Null(new ReplayDesk().FinishBattle());
        var written = new List<string>();
        // Three more than are kept, so the recordings 0 to 2 have to be gone at the end.
        for (int i = 0; i < ReplayRecorder.KeptFiles + 3; i++)
        {
            // Two battles in one second, and file times that run backwards, into the future (a clock that was wrong).
            if (i != 5) _now = _now.AddMinutes(1);
            host.World.Scenes.LoadNow("Battle");
            host.Step();
            written.Add(recorder.Finish()!);
            // Each file is stamped an hour earlier than the one before it, so by file time the
            // oldest recordings look newest. Keeping files by that time would leave the wrong
            // ones.
            File.SetLastWriteTimeUtc(written[^1], new DateTime(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddHours(-i));
        }
        // The last battle is already finished and no new one was loaded, so there is nothing to
        // write.
        Assert.Null(recorder.Finish());

        // Recording 5 has the same clock time as recording 4, so its name gets a number instead of
        // overwriting that file.
        Assert.EndsWith("_2.replay", written[5], StringComparison.Ordinal);
        // Both sides are sorted because the order in which a folder lists its files is not
        // guaranteed.
        Assert.Equal(written.Skip(3).Order(StringComparer.Ordinal), Directory.GetFiles(_dir.Path).Order(StringComparer.Ordinal));
    }
}
