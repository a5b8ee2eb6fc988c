/*
 * Plays a knife battle from the player's turn through the opponent's and back, and checks at each
 * stage what the turn cue and the weapon label say. A second test pins how the opponent's name
 * becomes possessive.
 */
using Platform;

namespace Game.Tests.level;

[Collection("Game")]
public class TurnCueTests
{
    [Fact]
    public void Through_a_whole_exchange_the_cue_names_the_side_to_play_and_the_weapon_label_only_this_turns_weapon()
    {
        var t = OwnedWeaponsBattle.Start("Knife");
        var pm = t.Find<PlayersManager>()!;
        var hud = t.Find<InGame>()!;
        var cue = t.Find<TurnCue>()!;
        var pill = hud.weaponSelectedTxt.transform.parent!.sceneObject;
        // Taken from the HUD, so the expected cue follows whatever name this battle shows.
        string opponent = hud.enemyNameTxt.text;
        Assert.Equal(("Your turn", "Spin the wheel!"), (cue.turnTxt.text, hud.weaponSelectedTxt.text));

        t.PressKey(Key.Space);
        t.RunUntil(() => pm.playerAim.startAim, 8f, "the player's aim");
        Assert.Equal(("Your turn", "Knife"), (cue.turnTxt.text, hud.weaponSelectedTxt.text));
        t.HoldKey(Key.Right, 60);
        t.PressKey(Key.Enter);

        t.RunUntil(() => pm.whosTurn == TurnBase.Enemy, 10f, "the opponent's turn");
        // The wait ends as soon as the turn changes; one more step lets the cue and the label
        // follow.
        t.Step();
        Assert.Equal(TurnCue.OpponentTurn(opponent), cue.turnTxt.text);
        Assert.Equal("", hud.weaponSelectedTxt.text);
        Assert.False(pill.activeSelf);

        // The label was just seen empty, so the first text to appear belongs to the opponent's
        // weapon.
        t.RunUntil(() => hud.weaponSelectedTxt.text != "", 10f, "the opponent's weapon");
        t.Step();
        Assert.Equal(pm.enemyController.currentWeapon.weaponName, hud.weaponSelectedTxt.text);
        Assert.True(pill.activeSelf);
        Assert.Equal(TurnCue.OpponentTurn(opponent), cue.turnTxt.text);

        t.RunUntil(() => pm.whosTurn == TurnBase.Player, 15f, "the player's next turn");
        t.Step();
        Assert.Equal(("Your turn", "Spin the wheel!"), (cue.turnTxt.text, hud.weaponSelectedTxt.text));
        Assert.Empty(t.Errors);
    }

    /// <summary>
    /// A name ending in s takes the apostrophe alone.
    /// </summary>
    [Theory]
    [InlineData("Joshua", "Joshua's turn")]
    [InlineData("James", "James' turn")]
    public void The_opponents_cue_is_its_name_possessive(string name, string cue) => Assert.Equal(cue, TurnCue.OpponentTurn(name));
}
