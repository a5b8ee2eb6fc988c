/*
 * Checks the pictures that are looked up by name, weapons and emojis alike. The theory data carry
 * the name of a book and of a picture; each test takes that book's functions from one table and
 * compares pixels, or texture references where sharing matters.
 */
using Platform;

namespace Game.Tests.art;

public class NamedArtTests
{
    /// <summary>
    /// The size is the side of a square picture. The fallback is the name whose picture stands in
    /// for unknown names, so it has to be a known name itself.
    /// </summary>
    private static readonly Dictionary<string, (Func<string?, Texture> draw, Func<string?, Texture> get, int size, string fallback)> Books = new()
    {
        ["weapon"] = (WeaponIcons.Draw, WeaponIcons.Get, 256, "Flying Kiss"),
        ["emoji"] = (EmojiArt.Draw, EmojiArt.Get, 128, "EmojiHappy"),
    };

    public static TheoryData<string, string> AllNames()
    {
        var data = new TheoryData<string, string>();
        foreach (var name in WeaponNames.AwardOrder) data.Add("weapon", name);
        // None is left out because it draws the fallback picture and would fail the check for a
        // picture of its own.
        foreach (var name in Enum.GetNames<EmojiTypes>().Where(n => n != nameof(EmojiTypes.None))) data.Add("emoji", name);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_name_draws_its_own_picture_the_same_way_each_time(string book, string name)
    {
        var (draw, _, size, fallback) = Books[book];
        var picture = draw(name);
        // Cut-off parts would show as paint on the border: every sticker keeps clear of it.
        Pictures.AssertDrawn(picture, size, size, clearBorder: true);
        Assert.True(Pictures.SamePixels(picture, draw(name)), "drawing twice gave different pixels");
        // The fallback is exempt, as it would be compared with itself.
        if (name != fallback) Assert.False(Pictures.SamePixels(picture, draw(fallback)), $"{name} has no picture of its own");
    }

    [Theory]
    [InlineData("weapon", "Assault Rifle")]
    [InlineData("weapon", "bomb")]
    [InlineData("weapon", "")]
    [InlineData("weapon", null)]
    [InlineData("emoji", "None")]
    [InlineData("emoji", "emojiAngry")]
    [InlineData("emoji", null)]
    public void Unknown_names_draw_the_fallback_picture(string book, string? name)
    {
        var (draw, _, _, fallback) = Books[book];
        Assert.True(Pictures.SamePixels(draw(fallback), draw(name)));
    }

    [Theory]
    [InlineData("weapon", "Piano")]
    [InlineData("emoji", "EmojiDead")]
    public void Get_draws_once_and_shares_the_texture(string book, string name)
    {
        var (_, get, _, _) = Books[book];
        // Equal pixels would not do here: both calls must return the same object.
        Assert.Same(get(name), get(name));
    }
}
