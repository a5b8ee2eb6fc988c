/*
 * Fills the game's static state from a running battle and by hand, then checks that ResetForNewRun
 * puts it back to its starting values. Tests elsewhere rely on this reset to keep one run's state
 * out of the next.
 */
using Game.Tests.analytics;
using Game.Tests.battle;
using Platform;

namespace Game.Tests.services;

[Collection("Game")]
public class GameStaticsTests
{
    [Fact]
    public void A_new_run_forgets_every_static_of_the_last_one_even_while_its_world_runs()
    {
        var battle = new BattleFixture();
        Assert.NotNull(GameEssentials.instance);
        Assert.NotNull(UIManager.instance);
        Loading.player2Data = ("Leo", Color.Red);
        ShopManager.playerWeapons.Add(new Weapon { weaponName = "Knife" });
        var recording = new RecordingAnalyticsClient();
        AnalyticsClients.Analytics = recording;
        GameEssentials.remoteConfigVal = "1";

        GameStatics.ResetForNewRun();

        Assert.Null(GameEssentials.instance);
        Assert.Null(UIManager.instance);
        Assert.Null(PlayersManager.instance);
        Assert.Null(EnemyController.instance);
        Assert.Empty(ShopManager.playerWeapons);
        Assert.NotSame(recording, AnalyticsClients.Analytics);
        Assert.Equal("0", GameEssentials.remoteConfigVal);
        // The opponent is drawn afresh, white, from the listed names.
        Assert.Equal(Color.White, Loading.player2Data.color);
        // The reset clears only the game's statics: the battle's world stays the current one.
        Assert.Same(battle.T.World, World.Current);
    }
}
