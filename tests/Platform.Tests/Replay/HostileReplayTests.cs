/*
 * Checks that the replay loader refuses recordings whose checksum is right but whose content or
 * packing is not. Recording() plays a short headless battle and returns its JSON; a row spoils
 * that JSON, File_ computes the checksum over the spoiled text and packs it, and Write stores it
 * for ReplayFiles.Load, which must throw ReplayFileException with the row's reason. The packing
 * rows instead spoil the finished bytes. A last test makes random edits and plays whatever still
 * loads. The unspoiled recording must itself load, or the refusals would say nothing about the
 * spoiling.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using Platform.Tests.Storage;

namespace Platform.Tests.Replay;

/// <summary>
/// Replay files made by hand, with a right checksum and a content no recording has: each is refused as damaged with
/// the reason, and never reaches the game.
/// </summary>
public sealed class HostileReplayTests : IDisposable
{
    /// <summary>
    /// The recorder, the hand-made file and the load all use this one value, so a version mismatch
    /// never hides the reason a row is testing.
    /// </summary>
    private const string Version = "1.2.3";
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    private static SceneBuildList Scenes() => new SceneBuildList().Add("Start", _ => { }).Add("Battle", _ => { });

    /// <summary>A recorded battle with a pointer press, a key and a pause, as the JSON of its recording.</summary>
    private static JsonObject Recording()
    {
        using var dir = new TempFolder();
        var prefs = new MemoryPreferenceStore();
        // These two values give the recording one number and one text. The rows that spoil
        // "SoundState", or store "LevelNumber" as a text as well, depend on both names being here.
        prefs.SetInt("LevelNumber", 7);
        prefs.SetString("SoundState", "Off");
        using var host = new HeadlessHost(Scenes(), 3, prefs);
        var recorder = new ReplayRecorder(host.World, dir.Path, Version);
        host.World.Scenes.LoadNow("Battle");
        // Input is reported between loading the battle and the first step, so it belongs to the
        // battle. The rows index into the first key and pointer samples and need them to exist.
        host.World.Pointer.Report(true, new System.Numerics.Vector2(10, 20));
        host.World.Keyboard.Report(Key.Left, true);
        // Two frames before the pause and two after it make four, numbered 0 to 3. The row "a
        // sample past the end" uses frame 4 for that reason, so change both together.
        host.Step(2);
        host.World.SetPaused("menu", true);
        host.Step(2);
        string text = Unpacked(File.ReadAllBytes(recorder.Finish()!));
        // Only the inner "replay" object is returned; File_ wraps it again with a version and a
        // new checksum.
        return JsonNode.Parse(text)!["replay"]!.AsObject();
    }

    private static string Unpacked(byte[] file)
    {
        using var zip = new GZipStream(new MemoryStream(file), CompressionMode.Decompress);
        return new StreamReader(zip).ReadToEnd();
    }

    private static byte[] Packed(byte[] text)
    {
        using var buffer = new MemoryStream();
        // The inner using ends the gzip stream before the buffer is copied, since its last bytes
        // are written on disposal. leaveOpen keeps that disposal from closing the buffer as well.
        using (var zip = new GZipStream(buffer, CompressionLevel.Fastest, leaveOpen: true)) zip.Write(text);
        return buffer.ToArray();
    }

    /// <summary>The file the game would write for this recording: the version, the right checksum, packed.</summary>
    private static byte[] File_(JsonObject replay)
    {
        // Serialised once, so the text that is hashed and the text that goes into the file are the
        // same to the byte.
        string body = replay.ToJsonString();
        string sum = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(body)));
        return Packed(Encoding.UTF8.GetBytes($$"""{"version":"{{Version}}","sha256":"{{sum}}","replay":{{body}}}"""));
    }

    private string Write(byte[] file)
    {
        // A fresh name for each file keeps samples of the random test, which CsCheck may run on
        // several threads, from writing over each other in the shared folder.
        string path = _dir.File(Guid.NewGuid().ToString("N") + ".replay");
        File.WriteAllBytes(path, file);
        return path;
    }

    /// <summary>
    /// Typed as a node so that new JsonArray(Null) makes an array with one null element; a bare
    /// null there would not be taken as an element.
    /// </summary>
    private static readonly JsonNode? Null = null;

    /// <summary>
    /// Each row is a name, an edit made in place and a piece of the message expected. Rows that use
    /// [0] need the recording to hold at least one sample of that kind. "Samples out of order"
    /// appends a copy of the first pointer sample, so its frame number does not rise; the copy is a
    /// deep clone because a JSON node can have only one parent.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> Hostile => new()
    {
        { "an unknown scene", r => r["scene"] = "Nowhere", "which this game does not have" },
        { "an empty scene", r => r["scene"] = "", "names no scene" },
        { "no scene", r => r["scene"] = Null, "names no scene" },
        { "a frame count that never ends", r => r["frameCount"] = int.MaxValue, "frames, where at most" },
        { "a negative frame count", r => r["frameCount"] = -1, "frames, where at most" },
        { "null keys", r => r["keys"] = Null, "its keys are missing" },
        { "a null pointer list", r => r["pointer"] = Null, "its pointer positions are missing" },
        { "null texts", r => r["texts"] = Null, "stored values are missing" },
        { "a null text", r => r["texts"]!["SoundState"] = Null, "a stored text is missing" },
        { "a null state", r => r["state"] = Null, "stored values are missing" },
        { "a number that is also a text", r => r["texts"]!["LevelNumber"] = "7", "both a number and a text" },
        { "a null key sample", r => r["keys"]!.AsArray().Add(Null), "is not one the game records" },
        { "null held keys", r => r["keys"]![0]!["held"] = Null, "is not one the game records" },
        { "a key the game has not", r => r["keys"]![0]!["pressed"] = new JsonArray(9999), "is not one the game records" },
        { "a null pause reason", r => r["pauses"]![0]!["value"] = new JsonArray(Null), "is not one the game records" },
        { "a negative frame time", r => r["deltas"]![0]!["value"] = -0.5, "is not one the game records" },
        { "an hour-long frame", r => r["deltas"]![0]!["value"] = 3600, "is not one the game records" },
        { "a screen of no width", r => r["screens"]![0]!["value"] = new JsonArray(0, 1920), "is not one the game records" },
        { "a screen of one side", r => r["screens"]![0]!["value"] = new JsonArray(1080), "is not one the game records" },
        { "a sample past the end", r => r["pointer"]![0]!["frame"] = 4, "not in the order" },
        { "samples out of order", r => r["pointer"]!.AsArray().Add(r["pointer"]![0]!.DeepClone()), "not in the order" },
        { "a negative time scale", r => r["clock"]!["timeScale"] = -1, "its clock" },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hand_made_replay_with_a_right_checksum_is_refused_as_damaged_with_the_reason(string what, Action<JsonObject> spoil, string reason)
    {
        // Recorded anew for each row, because the edit changes the object itself.
        var replay = Recording();
        spoil(replay);

        // The edit has been made before File_ hashes the body, so the checksum matches and the
        // refusal has to come from a check of the content.
        var e = Assert.Throws<ReplayFileException>(() => ReplayFiles.Load(Write(File_(replay)), Version, Scenes()));

        // Both parts are needed: the first shows the file is refused as damaged, the second that
        // it is for this row's reason and not another. The row's name is printed on failure.
        Assert.True(e.Message.Contains("is damaged and cannot be played", StringComparison.Ordinal) && e.Message.Contains(reason, StringComparison.Ordinal),
            $"{what}: {e.Message}");
    }

    /// <summary>
    /// The control for the rows above: it shows that File_ builds a file the loader accepts, so a
    /// row fails to load because of its edit.
    /// </summary>
    [Fact]
    public void The_recording_the_hostile_cases_start_from_plays()
    {
        var replay = ReplayFiles.Load(Write(File_(Recording())), Version, Scenes());

        // Four frames are two steps before the pause and two during it: paused frames count too.
        Assert.Equal(("Battle", 4), (replay.Scene, replay.FrameCount));
    }

    /// <summary>
    /// These functions get the finished, packed file. Gzip allows several packed bodies one after
    /// another, so the second row is valid gzip and still has to be refused. The third ignores its
    /// input and packs one byte more than the limit; it holds no JSON either, so its reason shows
    /// that the size is what gets reported.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> BadPacking => new()
    {
        { "data after the packed body", file => [.. file, .. "and more"u8], "does not end where its packed recording ends" },
        { "a second packed body after it", file => [.. file, .. file], "does not end where its packed recording ends" },
        // Zeros pack a thousand to one: a small file that would fill the memory.
        { "a body that unpacks to gigabytes", _ => Packed(new byte[ReplayFiles.MaxUnpackedBytes + 1]), "unpacks to more than" },
    };

    [Theory]
    [MemberData(nameof(BadPacking))]
    public void A_replay_file_packed_otherwise_than_the_game_packs_is_refused_as_damaged(string what, Func<byte[], byte[]> spoil, string reason)
    {
        var e = Assert.Throws<ReplayFileException>(() => ReplayFiles.Load(Write(spoil(File_(Recording()))), Version, Scenes()));

        Assert.True(e.Message.Contains(reason, StringComparison.Ordinal), $"{what}: {e.Message}");
    }

    // Any value of any kind put anywhere in a recording.
    private static readonly Gen<JsonNode?> AnyValue = Gen.OneOf(
        Gen.Const((JsonNode?)null),
        Gen.Int.Select(i => (JsonNode?)i),
        Gen.Float.Where(float.IsFinite).Select(f => (JsonNode?)f),
        Gen.String.Select(s => (JsonNode?)s),
        Gen.Int[0, 3].Select(i => (JsonNode?)new[] { "Battle", "Start", "Left", "menu" }[i]),
        Gen.Int[-2, 5].Array[0, 3].Select(a => (JsonNode?)new JsonArray(a.Select(i => (JsonNode?)i).ToArray())),
        Gen.Const((JsonNode?)new JsonObject()),
        Gen.Const((JsonNode?)new JsonArray()));

    /// <summary>
    /// Two outcomes are accepted: a ReplayFileException from the load, or a playback that logs no
    /// error. An exception of another type, from loading or playing, fails the sample.
    /// </summary>
    [Fact]
    public void A_mutated_recording_is_refused_as_damaged_or_plays_to_its_end_without_a_fault()
    {
        string valid = Recording().ToJsonString();
        // One to four edits for each sample, each pairing a number that picks the place with a
        // value to put there.
        Gen.Int[1, 4].SelectMany(n => Gen.Select(Gen.Int, AnyValue).Array[n]).Sample(edits =>
        {
            // Parsed again for each sample, since the edits change the tree and must not leak into
            // the next one.
            var replay = JsonNode.Parse(valid)!.AsObject();
            foreach (var (at, value) in edits) ReplaceSomewhere(replay, at, value);
            Platform.Replay played;
            try
            {
                played = ReplayFiles.Load(Write(File_(replay)), Version, Scenes());
            }
            catch (ReplayFileException)
            {
                return true;
            }
            using var host = new HeadlessHost(Scenes(), 1, played.StartValues());
            var player = new ReplayPlayer(played);
            player.Begin(host.World);
            host.Driver = player;
            // Plays one frame beyond the recording's end, so running out of input is covered as
            // well. The cap keeps a large but accepted frame count short: 4 frames give 5 steps,
            // 1000 give 201.
            host.Step(Math.Min(played.FrameCount, 200) + 1);
            return host.World.Log.ErrorCount == 0;
        }, iter: 300, print: edits => string.Join("; ", edits.Select(e => $"{e.Item1}: {e.Item2?.ToJsonString() ?? "null"}")));
    }

    // Walks to one of the recording's nodes, picked by the number, and puts the value in its place.
    private static void ReplaceSomewhere(JsonObject root, int pick, JsonNode? value)
    {
        // Places are kept as parent and slot rather than as nodes, because a null child has no
        // node and a replacement is made through its parent. The root itself is not listed.
        var nodes = new List<(JsonNode parent, object slot)>();
        void Walk(JsonNode? node)
        {
            if (node is JsonObject o)
                foreach (var (key, child) in o.ToList()) { nodes.Add((o, key)); Walk(child); }
            else if (node is JsonArray a)
                for (int i = 0; i < a.Count; i++) { nodes.Add((a, i)); Walk(a[i]); }
        }
        Walk(root);
        // The cast to uint makes a negative pick usable: -1 becomes 4294967295 before the
        // remainder is taken. The list is never empty, since edits replace the root's values but
        // leave its keys.
        var (parent, slot) = nodes[(int)((uint)pick % nodes.Count)];
        // Cloned because a node can have only one parent, while the generator may hand out the
        // same object or array again.
        if (slot is string key) parent.AsObject()[key] = value?.DeepClone();
        else parent.AsArray()[(int)slot] = value?.DeepClone();
    }
}
