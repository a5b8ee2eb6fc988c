using System.Numerics;
using Platform;
using static Game.Tests.screens.FakeController;

namespace Game.Tests.screens;

/// <summary>A fake controller, reported through the host's input seam as a real one is, plays the battle alone.</summary>
[Collection("Game")]
public class ControllerPlayTests
{
    [Fact]
    public void A_controller_plays_a_whole_battle_and_presses_the_result_screens_button()
    {
        var scenes = new SceneBuildList().Add("Start", _ => { }).Add("Level", StickLevelScene.Build);
        var t = GameTester.Open(scenes, "Level", 5, new MemoryPreferenceStore());
        t.Step();
        var pm = PlayersManager.instance;
        var ui = UIManager.instance!;
        int throws = 0, spins = 0;

        // Start pauses and B resumes, as on the keyboard's Esc.
        Press(t, PadButton.Start);
        Assert.True(t.World.paused);
        Press(t, PadButton.B);
        Assert.False(t.World.paused);

        for (double end = t.World.Time.unscaledTimeAsDouble + 600; !ui.lc.sceneObject.activeSelf && !ui.lf.sceneObject.activeSelf;)
        {
            Assert.True(t.World.Time.unscaledTimeAsDouble < end, $"The battle had not ended after 600 s ({spins} spins, {throws} throws).");
            if (pm.playerAim.startAim && pm.whosTurn == TurnBase.Player)
            {
                // The stick walks the landing point towards the opponent; the trigger throws.
                Hold(t, new Vector2(1, 0), 25);
                Press(t, PadButton.RightTrigger);
                throws++;
            }
            else if (pm.wwm.spinBtn is { isActiveAndEnabled: true, interactable: true })
            {
                Press(t, PadButton.A);
                spins++;
            }
            else Hold(t, Vector2.Zero, 10);
        }
        Assert.True(spins > 0 && throws > 0 && t.World.Controller.usedLast, $"{spins} spins, {throws} throws");

        for (int i = 0; i < 300 && PlayersManager.instance == pm; i++) Press(t, PadButton.A);
        Assert.NotSame(pm, PlayersManager.instance);
        Assert.Empty(t.Errors);
    }
}
