using App.Autoplay;
using Platform;

namespace Game.Tests.integration;

/// <summary>
/// Plays as the bot does, except that on about half of the player's turns on which an extra weapon button is free it
/// taps that button in place of the spin (before the bot, which takes a moment to react, presses the spin).
/// </summary>
public sealed class ExtraButtonPlayer(BattleBot bot, int seed) : IPointerDriver
{
    private readonly RandomSource _random = new(seed ^ 0xB077);
    private readonly Queue<bool> _tap = new();
    private Button? _button;
    private bool _decided;

    /// <summary>The extra buttons tapped so far.</summary>
    public int Presses { get; private set; }

    public void Drive(World world)
    {
        if (_tap.Count > 0)
        {
            world.Pointer.Report(_tap.Dequeue(), world.Ui.CanvasToScreen(RectTransform.Of(_button!.sceneObject).GetCanvasRect().center));
            return;
        }
        var pm = world.Objects.FindOfType<PlayersManager>(false);
        if (pm == null || !Choosing(pm))
        {
            _decided = false;
            bot.Drive(world);
            return;
        }
        if (!_decided)
        {
            _decided = true;
            _button = pm.wwm.extraWeaponBtns.FirstOrDefault(b => b.isActiveAndEnabled && b.interactable);
            if (_button != null && _random.Range(0, 2) == 0)
            {
                foreach (bool down in new[] { true, true, false }) _tap.Enqueue(down);
                Presses++;
                Drive(world);
                return;
            }
        }
        bot.Drive(world);
    }

    // The player's turn, before the weapon is chosen.
    private static bool Choosing(PlayersManager pm) =>
        pm.whosTurn == TurnBase.Player && pm.playerWH.weaponEquipped == WeaponType.None && pm.wwm.spinBtn.interactable;
}
