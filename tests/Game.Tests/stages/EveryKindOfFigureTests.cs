using Game.Tests.integration;

namespace Game.Tests.stages;

[Collection("Game")]
public class EveryKindOfFigureTests
{
    /// <summary>Every weapon, both sides, on the stages of the kinds of figures the stick-figure table does not cover.</summary>
    public static TheoryData<string, string, string, float?> Attacks()
    {
        var rows = new TheoryData<string, string, string, float?>();
        foreach (var stage in GameScenes.Levels.Skip(1))
            foreach (var row in AllWeaponsTurnTests.Attacks())
                rows.Add(stage.name, (string)row[0], (string)row[1], (float?)row[2]);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Attacks))]
    public void Every_weapon_plays_on_every_stage_for_both_sides(string stage, string weapon, string side, float? landing) =>
        AllWeaponsTurnTests.PlaysThrough(weapon, side, landing, GameScenes.Levels.Single(l => l.name == stage));
}
