/*
 * Registers the practice dart in the weapon table for the length of each test, then plays whole
 * battles with it and checks turns, damage and registration.
 */
using Game.Tests.integration;

namespace Game.Tests.weapons.practice;

/// <summary>A weapon added through the table alone, with no change to the game, plays through battles on either side.</summary>
[Collection("Game")]
public sealed class PracticeWeaponTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case registers the dart afresh and
    /// Dispose removes it before the next.
    /// </summary>
    private readonly IDisposable _registration = WeaponTable.Register(new PracticeDartKit().Row());

    public void Dispose() => _registration.Dispose();

    [Theory]
    [InlineData("player", 3f)]
    [InlineData("player", 0.8f)]
    [InlineData("opponent", null)]
    public void The_practice_dart_hands_the_turn_over_once_per_throw(string side, float? landing) =>
        AllWeaponsTurnTests.PlaysThrough(PracticeDartKit.Name, side, landing, GameScenes.Levels[0]);

    [Fact]
    public void Each_dart_that_lands_on_the_opponent_takes_one_point_of_health()
    {
        var battle = new BotBattle(seed: 5, [PracticeDartKit.Name], _ => 3f, opponentWeapons: ["Flying Kiss"]);

        battle.Play(60f, b => b.Turns.Count >= 5);

        int throws = battle.Timeline.Count(e => e == "ready Player");
        Assert.True(throws >= 2, string.Join(", ", battle.Timeline));
        // Every readied throw lands and costs one point from 100, so three throws leave 97.
        Assert.Equal(100 - throws, battle.Pm.enemyCM.health);
        Assert.Equal(PracticeDartKit.Name, battle.Pm.wwm.weaponsUI[0].weaponName);
    }

    [Fact]
    public void The_table_refuses_a_second_weapon_of_the_same_name_and_forgets_the_dart_once_disposed()
    {
        Assert.Throws<ArgumentException>(() => WeaponTable.Register(new PracticeDartKit().Row()));

        // xUnit disposes the test class afterwards as well, so the registration has to tolerate a
        // second Dispose.
        _registration.Dispose();

        Assert.Null(WeaponTable.Named(PracticeDartKit.Name));
        // With its row gone the name is unknown, and unknown names resolve to the flying kiss.
        Assert.Equal(WeaponType.FlyingKiss, WeaponNames.ToType(PracticeDartKit.Name));
    }
}
