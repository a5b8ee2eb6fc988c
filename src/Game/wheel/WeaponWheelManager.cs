using System.Collections;
using System.Numerics;
using Game.Battle;
using Game.Screens;
using Game.Services;
using Game.WeaponKits;
using Platform;

namespace Game.Wheel;

/// <summary>
/// The wheel of eight weapon slots that chooses each turn's weapon, and the extra weapon buttons. A spin moves a
/// highlight from slot to slot, one tick at a time with a tick sound; the slot it stops on is the turn's weapon.
/// The landing rules count on eight slots: two full turns are 16 ticks.
/// </summary>
public sealed class WeaponWheelManager : Component
{
    /// <summary>Slots in the ring.</summary>
    private const int SlotCount = 8;

    /// <summary>Ticks that take the highlight twice round the ring.</summary>
    private const int TwoTurns = 2 * SlotCount;

    /// <summary>Seconds between the quick ticks of the opponent's and the scripted spins.</summary>
    private const float QuickTickSeconds = 0.11f;

    /// <summary>Seconds between slow ticks, and from the last one to the equip.</summary>
    private const float SlowTickSeconds = 0.2f;

    /// <summary>Shortest time between two ticks of the player's fast phase, in seconds.</summary>
    private const float FastestTickSeconds = 0.025f;

    /// <summary>Seconds after the equip, in real time, at which the wheel hides.</summary>
    private const float HideAfterSeconds = 0.25f;

    /// <summary>Seconds from the opponent's last tick to its action.</summary>
    private const float EnemyActionDelaySeconds = 0.75f;

    /// <summary>Last level that shows the aim hints.</summary>
    private const int LastHintLevel = 3;

    private static readonly Vector3 PulseScale = new(1.025f);

    /// <summary>Seconds of the fast phase of the player's spin.</summary>
    public float stopTimeInterval;

    /// <summary>Seconds between two ticks of the fast phase; it shrinks and grows back during each player spin.</summary>
    public float repeatTimeInterval;
    public Button spinBtn = null!;

    /// <summary>Maps normalised time 0..1 of the interval's change to progress 0..1.</summary>
    public AnimationCurve wheelSpinEase = null!;
    public WeaponUI currentWeaponInUse;
    public List<WeaponUI> weaponsUI = new();
    public Button[] extraWeaponBtns = Array.Empty<Button>();
    public int count;
    public GameEssentials ge = null!;
    public PlayersManager pm = null!;
    public CharacterManager playercm = null!;

    protected override void Awake()
    {
        ge = GameEssentials.instance!;
        pm = SceneObject.FindObjectOfType<PlayersManager>(includeInactive: true)!;
    }

    // A showcase's wheel has no battle around it: only its scripted spins run.
    protected override void Start()
    {
        if (pm != null) playercm = pm.playerCM;
    }

    /// <summary>
    /// The spin button's operation, the player's spin: ticks that speed up and slow down again over 3 s, then 3 to 5
    /// slow ticks, then the slot the last tick highlighted is equipped.
    /// </summary>
    public void SpinTheWheel()
    {
        spinBtn.interactable = false;
        playercm.col.enabled = false;
        stopTimeInterval = 3f;
        FastTick();
        ge.shm.PlayAudio("Button Press");
        var interval = Tweens.To(this, () => repeatTimeInterval, v => repeatTimeInterval = v, FastestTickSeconds, stopTimeInterval * 0.5f)
            .SetLoops(2, LoopType.Yoyo)
            .OnComplete(() =>
            {
                CancelInvoke();
                StartCoroutine(LastFewTimes());
            });
        if (wheelSpinEase != null) interval.SetEase(wheelSpinEase);
        Help.instance?.DeactiveHelp();
    }

    /// <summary>One step of the highlight, shared by every kind of spin.</summary>
    public void SpinWeaponWheel()
    {
        ge.shm.PlayAudio("SpinWheel");
        ChangeWheelWeaponColorandName(count);
        count++;
        if (count == weaponsUI.Count) count = 0;
    }

    /// <summary>Highlights slot <paramref name="count"/> with a pulse and makes it the current weapon; the others go plain.</summary>
    public void ChangeWheelWeaponColorandName(int count)
    {
        for (int i = 0; i < weaponsUI.Count; i++)
        {
            var slot = weaponsUI[i];
            var img = slot.weaponImg;
            if (i == count) currentWeaponInUse = slot;
            if (!IsAlive(img)) continue;
            // A slot passed by quickly gets a new tween before its pulse ends; the newest one decides its scale.
            Tweens.Kill(img!.transform);
            if (i == count)
            {
                img.sprite = slot.selectedSprite;
                img.transform.TweenScale(PulseScale, 0.1f).SetEase(Ease.Flash).SetLoops(2, LoopType.Yoyo);
            }
            else
            {
                img.sprite = slot.unselectedSprite;
                img.transform.TweenScale(Vector3.One, 0.01f).SetEase(Ease.Flash);
            }
        }
    }

    /// <summary>The slow end of the player's spin: 3 to 5 ticks 0.2 s apart, then the equip.</summary>
    public IEnumerator LastFewTimes()
    {
        int steps = Rand.Range(3, 6);
        for (int i = 0; i < steps; i++)
        {
            SpinWeaponWheel();
            yield return new WaitForSeconds(SlowTickSeconds);
        }
        WeaponEquip_CallBack();
    }

    /// <summary>Equips the weapon of <see cref="currentWeaponInUse"/> for the player and shows its name.</summary>
    public void WeaponEquip_CallBack()
    {
        var type = WeaponNames.ToType(currentWeaponInUse.weaponName);
        pm.playerWH.weaponEquipped = type;
        if (WeaponNames.IsReadyAtOnce(type))
        {
            pm.playerWH.GetReadyForAction();
            if (WeaponTable.Of(type)?.Is(WeaponGroups.Vehicle) == true) HidePlayerForVehicle();
        }
        else
        {
            pm.TriggerAnimation(type, pm.playerAC);
        }
        pm.whosTurn = TurnBase.Player;
        ShowWeaponName(currentWeaponInUse.weaponName);
        HelpForAim(type);
    }

    /// <summary>Hides the wheel 0.25 s of real time later and, in the first levels, shows the aim hint for <paramref name="wy"/>.</summary>
    public void HelpForAim(WeaponType wy)
    {
        var hud = Hud();
        var wheel = hud != null && IsAlive(hud.wwm) ? hud.wwm : this;
        Tweens.DelayedCall(HideAfterSeconds, () => wheel.sceneObject.SetActive(false));
        var help = Help.instance;
        if (ge.sd.GetLevelNumber() > LastHintLevel || help == null) return;
        if (WeaponNames.IsThrown(wy)) help.ActivateAimObj(false);
        else if (WeaponNames.IsGun(wy)) help.ActivateAimObj(true);
    }

    public void ResetWeaponWheelsWithDefaultSprites()
    {
        foreach (var slot in weaponsUI)
            if (IsAlive(slot.weaponImg)) slot.weaponImg!.sprite = slot.unselectedSprite;
    }

    /// <summary>Ready for the player's next spin: the spin button usable, no slot highlighted, nothing equipped.</summary>
    public void resetWeaponWheel()
    {
        spinBtn.interactable = true;
        ResetWeaponWheelsWithDefaultSprites();
        pm.playerWH.weaponEquipped = WeaponType.None;
    }

    /// <summary>
    /// The opponent's spin: its weapon is drawn first, then the highlight runs 16 quick ticks from slot 0 and slows
    /// down to stop on that weapon's slot (slot 0 when the weapon is on no slot); the opponent acts 0.75 s after the last tick.
    /// </summary>
    public IEnumerator EnemyWheelSpin()
    {
        count = 0;
        ResetWeaponWheelsWithDefaultSprites();
        pm.enemyCM.col.enabled = false;
        var enemy = pm.enemyController;
        enemy.GetCurrentWeapon();
        yield return SpinTo(SlotOf(enemy.currentWeapon.weaponName),
            () => enemy.Invoke(nameof(EnemyController.EnemyAction), EnemyActionDelaySeconds));
        ShowWeaponName(enemy.currentWeapon.weaponName);
    }

    /// <summary>A scripted spin that stops on the slot of <paramref name="weaponName"/> and calls <paramref name="callBack"/> just before its last tick.</summary>
    public IEnumerator WheelSpinForVideo(string weaponName, Action? callBack)
    {
        count = 0;
        ResetWeaponWheelsWithDefaultSprites();
        int target = SlotOf(weaponName);
        yield return SpinTo(target, () =>
        {
            foreach (var slot in weaponsUI)
            {
                if (slot.indexVal != target) continue;
                currentWeaponInUse = slot;
                break;
            }
            callBack?.Invoke();
        });
    }

    /// <summary>Shows one extra weapon button for each stored weapon beyond the eighth.</summary>
    public void ActivateExtraButtons()
    {
        int owned = ge.sd.GetPlayerWeapons().Length;
        if (owned >= SlotCount) ExtraButtonsState(owned - SlotCount - 1);
    }

    /// <summary>Shows the extra buttons from the first up to index <paramref name="val"/> and hides the rest.</summary>
    public void ExtraButtonsState(int val)
    {
        for (int i = 0; i < extraWeaponBtns.Length; i++) extraWeaponBtns[i].sceneObject.SetActive(i <= val);
    }

    /// <summary>
    /// Every extra button's operation: equips the pressed button's weapon at once, without a spin. Each button serves
    /// once per battle, and none in the opponent's turn.
    /// </summary>
    public void ExtraWeaponBtnPressed()
    {
        var button = Ui.selected?.GetComponentInParent<Button>();
        if (button == null || !button.interactable || pm.whosTurn == TurnBase.Enemy) return;
        button.interactable = false;
        spinBtn.interactable = false;
        playercm.col.enabled = false;
        currentWeaponInUse = new WeaponUI
        {
            weaponName = button.name,
            weaponEmoji = button.GetComponentInChildren<Image>(),
            damageRateTxt = button.GetComponentInChildren<Label>(),
        };
        WeaponEquip_CallBack();
    }

    // The fast phase: each tick waits for the interval as it stands when the tick before it runs.
    private void FastTick()
    {
        SpinWeaponWheel();
        Invoke(FastTick, repeatTimeInterval);
    }

    // From slot 0: 16 quick ticks, then target + 1 slow ones, so that the last tick lands on the target slot.
    private IEnumerator SpinTo(int target, Action atLastTick)
    {
        int last = target + TwoTurns;
        float wait = QuickTickSeconds;
        for (int i = 0; i <= last; i++)
        {
            if (i == last) atLastTick();
            SpinWeaponWheel();
            if (i == TwoTurns) wait = SlowTickSeconds;
            yield return new WaitForSeconds(wait);
        }
    }

    // The ring position of the first slot holding that weapon; slot 0 when none does.
    private int SlotOf(string? weaponName)
    {
        foreach (var slot in weaponsUI)
            if (slot.weaponName == weaponName) return slot.indexVal;
        return 0;
    }

    // The player's body goes while a vehicle drives over the stage: a girl with her shadow, a stick figure's or a
    // humanoid's eyes and body (the humanoid would otherwise stand beside its own double on the roller); so does the
    // turn arrow.
    private void HidePlayerForVehicle()
    {
        var cm = pm.playerCM;
        // The turn arrow would point at the empty spot; the vehicle ends the battle, so it is not needed again.
        pm.arrow.sceneObject.SetActive(false);
        switch (cm.characterType)
        {
            case CharacterType.Girls:
                cm.shadowObj.SetActive(false);
                cm.sceneObject.SetActive(false);
                break;
            case CharacterType.StickMan or CharacterType.Humanoid:
                cm.leftEye?.sceneObject.SetActive(false);
                cm.rightEye?.sceneObject.SetActive(false);
                cm.character.enabled = false;
                break;
        }
    }

    // A record left empty has no name; the label shows nothing then.
    private static void ShowWeaponName(string? name) => Hud()?.ChangeWeaponName(name ?? "");

    private static InGame? Hud()
    {
        var ui = UIManager.instance;
        return ui != null && IsAlive(ui.ig) ? ui.ig : null;
    }
}
