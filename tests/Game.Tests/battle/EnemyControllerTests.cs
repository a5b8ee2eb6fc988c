/*
 * Checks how the opponent picks a weapon and what it does with it on its turn. The draw tests need
 * only a seeded empty scene and a bare controller, and compare counted shares with worked-out
 * odds. The turn tests build a whole battle, set whose turn it is and the current weapon, call
 * EnemyAction, and then look at the opponent's holder, animation and figure, running game time
 * where the effect is delayed.
 */
using Platform;

namespace Game.Tests.battle;

[Collection("Game")]
public class EnemyControllerTests
{
    /// <summary>
    /// Classes 0 and 1 weigh the same, and a value outside 0 to 5 gets 25 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 25)]
    [InlineData(1, 25)]
    [InlineData(2, 20)]
    [InlineData(3, 15)]
    [InlineData(4, 10)]
    [InlineData(5, 5)]
    [InlineData(6, 25)]
    [InlineData(-1, 25)]
    public void Each_weight_class_has_its_weight(int wgp, int weight) =>
        Assert.Equal(weight, new EnemyController().ProbabilityValue(wgp));

    /// <summary>
    /// The shares work out as a fresh roll for each entry against the running sum of weights, with
    /// the first entry as fall-back. For weights 5 and 15 the first wins 0.05 of the time, the
    /// second 0.95 * 0.20 = 0.19, and the remaining 0.95 * 0.80 = 0.76 falls back to the first,
    /// which ends at 0.81.
    /// </summary>
    public static TheoryData<WeaponGettingProbability[], double[]> Draws => new()
    {
        // Two of the commonest: the first directly a quarter of the time, or as the fall-back.
        { new[] { WeaponGettingProbability.Basic, WeaponGettingProbability.Basic }, new[] { 0.625, 0.375 } },
        { new[] { WeaponGettingProbability.Hidden }, new[] { 1.0 } },
        // The running sum reaches 100 at the fourth entry: the fifth is never drawn.
        {
            new[]
            {
                WeaponGettingProbability.Common, WeaponGettingProbability.Basic, WeaponGettingProbability.Common,
                WeaponGettingProbability.Basic, WeaponGettingProbability.Uncommon,
            },
            new[] { 0.25, 0.375, 0.28125, 0.09375, 0.0 }
        },
        { new[] { WeaponGettingProbability.Hidden, WeaponGettingProbability.Rare }, new[] { 0.05 + 0.95 * 0.8, 0.95 * 0.2 } },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void The_weighted_draw_favours_the_front_of_the_list(WeaponGettingProbability[] classes, double[] expected)
    {
        // The controller is handed no random source, so opening a scene with a seed is what makes
        // the draws repeatable.
        _ = GameTester.Open(new SceneBuildList().Add("t", _ => { }), "t", seed: 42);
        // The number in each name is the entry's index, which the counting loop parses back out.
        var weapons = classes.Select((c, i) => new Weapon { weaponName = "W" + i, wgProbability = c }).ToList();
        var ai = new EnemyController();
        const int draws = 40000;

        var counts = new int[classes.Length];
        for (int n = 0; n < draws; n++) counts[int.Parse(ai.GettingAWeapon(weapons).weaponName[1..])]++;

        // With 40000 draws the standard error is at most 0.5 / 200 = 0.0025, so the margin of 0.01
        // is at least four of them.
        for (int i = 0; i < classes.Length; i++) Assert.InRange(counts[i] / (double)draws, expected[i] - 0.01, expected[i] + 0.01);
    }

    [Fact]
    public void The_same_seed_draws_the_same_weapons()
    {
        var weapons = BattleFixture.Catalogue();
        string Run()
        {
            // Reopening restarts the random sequence; without it the second run would carry on
            // where the first stopped.
            _ = GameTester.Open(new SceneBuildList().Add("t", _ => { }), "t", seed: 9);
            var ai = new EnemyController();
            return string.Join(",", Enumerable.Range(0, 50).Select(_ => ai.GettingAWeapon(weapons).weaponName));
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void The_opponent_draws_from_the_list_it_shares_with_the_player()
    {
        // A single saved weapon leaves the draw no choice, so the result shows which list it came
        // from.
        var f = new BattleFixture(new() { savedWeapons = new[] { "Piano" } });

        f.Pm.enemyController.GetCurrentWeapon();

        Assert.Equal(BattleFixture.Entry("Piano").damageRate, f.Pm.enemyController.currentWeapon.damageRate);
    }

    [Theory]
    [InlineData(TurnBase.None)]
    [InlineData(TurnBase.Player)]
    public void Outside_its_turn_the_opponent_does_nothing(TurnBase turn)
    {
        var f = new BattleFixture();
        f.Pm.whosTurn = turn;
        f.Pm.enemyController.currentWeapon = BattleFixture.Entry("Kick");

        f.Pm.enemyController.EnemyAction();
        // Half a second outlasts the quarter-second delay before a pose, so a late one would be
        // caught too.
        f.T.RunFor(0.5f);

        Assert.Equal(WeaponType.None, f.Pm.enemyWH.weaponEquipped);
        Assert.Equal(AnimationStates.None, f.Pm.enemyAC.currentAnimState);
    }

    [Theory]
    [InlineData("Kick", WeaponType.Kick, AnimationStates.Kick)]
    [InlineData("Piano", WeaponType.Piano, AnimationStates.PullDown)]
    [InlineData("Laser Sword", WeaponType.FlyingKiss, AnimationStates.Kiss)]
    public void The_opponent_takes_its_weapons_pose_a_quarter_second_later(string name, WeaponType type, AnimationStates pose)
    {
        var f = new BattleFixture();
        f.Pm.whosTurn = TurnBase.Enemy;
        // Only the name is filled in, so the equipped type has to come from it; "Laser Sword" is
        // no known name and ends as the flying kiss.
        f.Pm.enemyController.currentWeapon = new Weapon { weaponName = name };

        f.Pm.enemyController.EnemyAction();

        Assert.Equal(type, f.Pm.enemyWH.weaponEquipped);
        // Stops at 0.2 s and 0.3 s bracket the delay: no pose at the first, the pose at the
        // second.
        f.T.RunFor(0.2f);
        Assert.Equal(AnimationStates.None, f.Pm.enemyAC.currentAnimState);
        f.T.RunFor(0.1f);
        Assert.Equal(pose, f.Pm.enemyAC.currentAnimState);
        Assert.True(f.Enemy.character.enabled);
    }

    [Theory]
    [InlineData(CharacterType.StickMan)]
    [InlineData(CharacterType.Humanoid)]
    public void A_finisher_is_made_ready_at_once_and_hides_the_opponent_whatever_its_figure(CharacterType type)
    {
        var f = new BattleFixture(new() { characterType = type });
        f.Pm.whosTurn = TurnBase.Enemy;
        f.Pm.enemyController.currentWeapon = BattleFixture.Entry("Car");

        f.Pm.enemyController.EnemyAction();

        // No game time runs after EnemyAction, so all of this must happen within the call itself.
        Assert.True(f.Pm.enemyWH.carHandler.sceneObject.activeSelf);
        Assert.Equal(1, f.Played("CarStop"));
        Assert.False(f.Enemy.character.enabled);
        // The eyes are scene objects of their own, so disabling the character alone would leave
        // them showing.
        Assert.False(f.Enemy.leftEye!.sceneObject.activeSelf || f.Enemy.rightEye!.sceneObject.activeSelf);
        Assert.False(f.Pm.arrow.sceneObject.activeSelf);
        Assert.Equal(AnimationStates.None, f.Pm.enemyAC.currentAnimState);
    }
}
