/*
 * Property tests for storing a string array as one preference text. One property writes random
 * arrays and expects them back unchanged; the other puts random or damaged text straight into the
 * store and expects the reader to cope. Both go through the MemoryPreferenceStore that the
 * constructor hands to the opened game, so a test can bypass the writer and set the raw text under
 * the same key.
 */
using CsCheck;
using Platform;

namespace Game.Tests.services;

[Collection("Game")]
public class StringArrayPrefsProperties
{
    private const string Key = "PlayerWeapons";

    private readonly MemoryPreferenceStore _store = new();

    // A damaged text is reported as an error, as it should be.
    public StringArrayPrefsProperties() =>
        GameTester.Open(new SceneBuildList().Add("t", _ => { }), "t", prefs: _store).ExpectError(Key);

    // Any UTF-16 units, lone surrogates and the separator included.
    private static readonly Gen<string> AnyText = Gen.Char.Array[0, 255].Select(c => new string(c));

    private static readonly Gen<string[]> Arrays = AnyText.Array[0, 12];

    [Fact]
    public void What_is_written_reads_back_unchanged()
    {
        // The reader and writer share static state: one thread.
        Arrays.Sample(values =>
        {
            Assert.True(StringArrayPrefs.SetStringArray(Key, values));
            Assert.Equal(values, StringArrayPrefs.GetStringArray(Key, Array.Empty<string>()));
        }, threads: 1);
    }

    [Fact]
    public void Random_and_mutated_texts_never_throw()
    {
        var mutated = Gen.Select(Arrays, Gen.Select(Gen.Int[0, 300], Gen.Char, Gen.Int[0, 2]).Array[1, 4]).Select((values, edits) =>
        {
            // The real writer produces the starting text, so the edits damage a well-formed value
            // instead of plain noise.
            StringArrayPrefs.SetStringArray(Key, values);
            var text = _store.GetString(Key).ToList();
            foreach (var (at, c, op) in edits)
            {
                // Positions past the end are clamped to it. For a text of 5 characters, 300
                // becomes 5: an insert then appends, while a replace or a removal does nothing.
                int i = Math.Min(at, text.Count);
                if (op == 0 && i < text.Count) text[i] = c;
                else if (op == 1) text.Insert(i, c);
                else if (i < text.Count) text.RemoveAt(i);
            }
            return new string(text.ToArray());
        });
        Gen.OneOf(AnyText, mutated).Sample(text =>
        {
            _store.SetString(Key, text);
            var read = StringArrayPrefs.GetStringArray(Key, Array.Empty<string>());
            // Damaged text may yield any strings at all, but no null among them.
            Assert.All(read, s => Assert.NotNull(s));
        }, threads: 1, iter: 1000);
    }
}
