/*
 * Property test of the preference loader: CsCheck draws random contents for the main and backup
 * files, a store loads them, changes one key and saves, and the folder is then searched for the
 * original bytes. Whatever the input, loading must not throw, a file that was not loaded must
 * survive somewhere, and the saved value must come back.
 */
using System.Text;
using CsCheck;

namespace Platform.Tests.Storage;

public class PreferenceLoaderProperties
{
    private static readonly byte[] Good = Encoding.UTF8.GetBytes(
        """{ "LevelNumber": 4, "totalXP": 120, "PlayerWeapons": "AwQEBQ==|BombKickKnife", "SoundState": "Off" }""");

    // A good file with a few bytes replaced, inserted or removed: close to valid, where parsers are most fragile.
    private static readonly Gen<byte[]> Mutated =
        Gen.Select(Gen.Int[0, Good.Length - 1], Gen.Byte, Gen.Int[0, 2]).Array[1, 6].Select(edits =>
        {
            var bytes = Good.ToList();
            // Edits apply in turn to a copy, so Good itself stays intact for the other samples.
            foreach (var (at, b, op) in edits)
            {
                // Positions are drawn for the full length of Good, so after a removal the last one
                // would be out of range; it is clamped to the current end.
                int i = Math.Min(at, bytes.Count - 1);
                if (op == 0 && i >= 0) bytes[i] = b;
                else if (op == 1) bytes.Insert(Math.Max(i, 0), b);
                else if (i >= 0) bytes.RemoveAt(i);
            }
            return bytes.ToArray();
        });

    /// <summary>
    /// The weights add up to 8: half the files are mutated, a quarter are random bytes, and one in
    /// eight each is absent or intact.
    /// </summary>
    private static readonly Gen<byte[]?> AFile = Gen.Frequency(
        (1, Gen.Const((byte[]?)null)),
        (2, Gen.Byte.Array[0, 64].Select(b => (byte[]?)b)),
        (1, Gen.Const((byte[]?)Good)),
        (4, Mutated.Select(b => (byte[]?)b)));

    [Fact]
    public void Any_bytes_in_either_file_load_without_a_throw_and_no_unloaded_file_is_written_over()
    {
        Gen.Select(AFile, AFile).Sample((main, backup) =>
        {
            using var dir = new TempFolder();
            if (main != null) File.WriteAllBytes(dir.File("prefs.json"), main);
            if (backup != null) File.WriteAllBytes(dir.File("prefs.json.bak"), backup);
            var log = new Logger { ToStandardError = false };

            var store = new JsonFilePreferenceStore(dir.Path, log);
            // Must be read before the save, which creates a main file in any case. Still being
            // there after the load means it was accepted, as a damaged one is renamed.
            bool mainLoaded = main != null && File.Exists(dir.File("prefs.json"));
            store.SetInt("LevelNumber", 77);
            store.Save();

            var kept = dir.FileNames().Select(n => File.ReadAllBytes(dir.File(n))).ToList();
            // The backup is not read when the main file loads, and a save makes the main file the backup.
            foreach (var original in mainLoaded ? new[] { main } : new[] { main, backup })
                if (original != null) Assert.Contains(kept, k => k.AsSpan().SequenceEqual(original));
            Assert.Equal(77, new JsonFilePreferenceStore(dir.Path, log).GetInt("LevelNumber"));
            Assert.Equal(0, log.ErrorCount);
        }, iter: 300);
    }
}
