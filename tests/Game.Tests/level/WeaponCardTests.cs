using Platform;

namespace Game.Tests.level;

[Collection("Game")]
public class WeaponCardTests
{
    [Fact]
    public void The_card_shows_the_players_weapon_once_the_wheel_has_gone_and_leaves_with_the_turn()
    {
        var t = OwnedWeaponsBattle.Start("Knife");
        var pm = t.Find<PlayersManager>()!;
        var hud = t.Find<InGame>()!;
        var card = t.Find<WeaponCard>()!;
        bool Shows(string weapon) => card.card.activeSelf && card.icon.sprite!.texture == WeaponIcons.Get(weapon);
        t.Step();
        Assert.False(card.card.activeSelf);

        t.PressKey(Key.Space);
        t.RunUntil(() => hud.weaponSelectedTxt.text == "Knife", 8f, "the knife's name");
        t.Step();
        // The wheel still shows its result for a moment: the card waits for it to go.
        Assert.True(hud.wwm.sceneObject.activeSelf);
        Assert.False(card.card.activeSelf);
        t.RunUntil(() => !hud.wwm.sceneObject.activeSelf, 2f, "the wheel hiding");
        t.Step();
        Assert.True(Shows("Knife"));
        // It pops in once and then stands at its full size.
        Assert.True(card.card.transform.localScale.X < 1f);
        t.RunFor(0.5f);
        Assert.Equal(1f, card.card.transform.localScale.X, 3);

        t.HoldKey(Key.Right, 60);
        t.PressKey(Key.Enter);
        t.RunUntil(() => pm.whosTurn == TurnBase.Enemy, 10f, "the opponent's turn");
        t.Step();
        Assert.False(card.card.activeSelf);

        // The opponent's wheel stays up through its turn, holding its choice: the card keeps out of its way.
        t.RunUntil(() => hud.weaponSelectedTxt.text != "", 12f, "the opponent's weapon");
        t.Step();
        Assert.True(hud.wwm.sceneObject.activeSelf);
        Assert.False(card.card.activeSelf);

        t.RunUntil(() => pm.whosTurn == TurnBase.Player, 15f, "the player's next turn");
        t.Step();
        Assert.False(card.card.activeSelf);
        Assert.Empty(t.Errors);
    }
}
