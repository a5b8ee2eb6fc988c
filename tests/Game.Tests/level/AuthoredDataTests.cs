namespace Game.Tests.level;

public class AuthoredDataTests
{
    public static TheoryData<string> AwardOrder => new(WeaponNames.AwardOrder);

    [Theory]
    [MemberData(nameof(AwardOrder))]
    public void The_catalogue_holds_each_weapon_once_with_its_type_and_icon(string name)
    {
        var entry = Assert.Single(WeaponCatalogue.Create().totalWeapons, w => w.weaponName == name);
        Assert.Equal(WeaponNames.ToType(name), entry.weaponType);
        Assert.NotNull(entry.weaponSprite);
    }

    // Three victories at the most XP they pay (99) buy any weapon, and none is given away for less than a victory's
    // worth; one that ends the battle at once costs more than any that does not.
    [Fact]
    public void Only_the_starting_weapons_are_free_any_other_is_three_victories_away_and_finishers_cost_most()
    {
        var weapons = WeaponCatalogue.Create().totalWeapons;
        Assert.Equal(["Bomb", "Kick"], weapons.Where(w => !w.isLocked).Select(w => w.weaponName));
        Assert.All(weapons, w => Assert.Equal(w.priceTag == 0, !w.isLocked));
        Assert.All(weapons.Where(w => w.isLocked), w => Assert.InRange(w.priceTag, 100, 3 * 99));
        var finishers = weapons.Where(w => w.damageRate == 100).ToList();
        Assert.Equal(5, finishers.Count);
        Assert.True(finishers.Min(w => w.priceTag) > weapons.Where(w => w.damageRate < 100).Max(w => w.priceTag));
    }

    // The weapons the game says take no health take none; everything else takes some, so every exchange counts.
    [Fact]
    public void Only_the_teddy_bear_and_the_flying_kiss_take_no_health()
    {
        var harmless = WeaponCatalogue.Create().totalWeapons.Where(w => w.damageRate == 0).Select(w => w.weaponType);
        // Order sorts by enum value, so the expected list depends on TeddyBear being declared with
        // a lower value than FlyingKiss.
        Assert.Equal([WeaponType.TeddyBear, WeaponType.FlyingKiss], harmless.Order());
    }

    [Theory]
    [InlineData("Button Press")]
    [InlineData("SpinWheel")]
    [InlineData("KickGoing")]
    [InlineData("FlyingKiss")]
    [InlineData("CarStop")]
    [InlineData("Eagle")]
    [InlineData("TeddyThrow")]
    [InlineData("KnifeThrowing")]
    [InlineData("BombExplosion")]
    [InlineData("TeddyHit")]
    [InlineData("KnifeHit")]
    [InlineData("Kick")]
    [InlineData("BulletHit")]
    [InlineData("PianoSmash")]
    [InlineData("Stomping")]
    [InlineData("FlameThrower")]
    [InlineData("Firing")]
    [InlineData("RocketLauncher")]
    [InlineData("Blushing")]
    [InlineData("RoadRolling")]
    [InlineData("NuclearLaunch")]
    [InlineData("NuclearBlast")]
    [InlineData("LevelComplete")]
    [InlineData("LevelFail")]
    [InlineData("Landing")]
    [InlineData("UpperCut")]
    [InlineData("Laser")]
    [InlineData("ThrowBatwings")]
    [InlineData("BatMobile")]
    public void The_sound_table_plays_every_sound_the_game_asks_for(string name)
    {
        var sound = Assert.Single(SoundTable, s => s.name == name);
        Assert.True(sound.clip is { } clip && clip.samples.Length > 0, $"'{name}' has no sound.");
        Assert.False(sound.mute);
    }

    // A looping sound that nothing stops would play on for the rest of the run.
    [Fact]
    public void Only_sounds_the_game_stops_may_loop() =>
        Assert.All(SoundTable.Where(s => s.loop), s => Assert.Contains(s.name, new[] { "FlameThrower", "RoadRolling" }));

    private static readonly Sounds[] SoundTable = GameEssentialsBuilder.SoundTable();
}
