using System.Numerics;
using Game;
using Platform;

namespace App.Autoplay;

/// <summary>
/// Plays the player's side through the pointer, as a person would: presses the buttons it sees, drags the aim
/// towards a landing point of its choosing and lets go; now and then it gets a battle's wheel ready in the shop first.
/// Its choices come from its own seeded source, so a seed repeats the same battles.
/// </summary>
public sealed class BattleBot : IPointerDriver
{
    /// <summary>Frames the bot waits before acting on something new, as a player takes a moment to react.</summary>
    private const int ThinkFrames = 20;

    /// <summary>Frames the bot looks at a result screen before pressing its button.</summary>
    private const int ReadResultFrames = 150;

    /// <summary>Canvas units the pointer moves in one frame of a drag.</summary>
    private const float DragStep = 12f;

    /// <summary>Canvas units the bot drags a gun up or down at most: small tilts hit, the largest miss.</summary>
    private const float GunTiltReach = 60f;

    private readonly RandomSource _random;
    private readonly Queue<PointerStep> _script = new();
    private Vector2 _last = new(540, 960);
    private int _waited;
    private float? _throwTarget;

    private readonly Func<RandomSource, float> _landing;

    /// <param name="landing">Chooses where a throw should land (x on the stage); by default mostly at the opponent.</param>
    /// <param name="shops">Whether the bot goes to the shop at all; without, every battle is fought with the stored weapons.</param>
    public BattleBot(int seed, Func<RandomSource, float>? landing = null, bool shops = true)
    {
        _random = new RandomSource(seed ^ 0x5EED);
        _landing = landing ?? (r => r.Range(2.6f, 3.5f));
        Shop = shops ? new ShopVisit(_random) : null;
    }

    /// <summary>The bot's trips to the shop, or null when it never goes.</summary>
    public ShopVisit? Shop { get; }

    /// <summary>Presses made so far, for summaries and tests.</summary>
    public int Presses { get; private set; }

    /// <summary>Extra weapon buttons pressed so far, in place of a spin.</summary>
    public int ExtraPresses { get; private set; }

    public void Drive(World world)
    {
        if (_script.Count == 0) Plan(world);
        if (_script.Count > 0)
        {
            var step = _script.Dequeue();
            if (step.down && !world.Pointer.held) Presses++;
            _last = step.canvas;
            world.Pointer.Report(step.down, world.Ui.CanvasToScreen(step.canvas));
        }
        else world.Pointer.Report(false, world.Ui.CanvasToScreen(_last));
    }

    private void Plan(World world)
    {
        // Looked up once a frame: every choice below reads the same battle.
        var pm = world.Objects.FindOfType<PlayersManager>(false);
        if (Aiming(pm, AimControllerType.Throw) is { } aim)
        {
            DragAim(aim);
            return;
        }
        if (Aiming(pm, AimControllerType.Aim) != null)
        {
            TiltAndShoot();
            return;
        }
        _throwTarget = null;
        if (Shop != null && Shop.Plan(world, pm, _script)) return;
        var button = ButtonToPress(world, pm);
        if (button == null)
        {
            _waited = 0;
            return;
        }
        bool result = button.GetComponentInParent<LevelComplete>() != null || button.GetComponentInParent<LevellFail>() != null;
        if (++_waited < (result ? ReadResultFrames : ThinkFrames)) return;
        _waited = 0;
        if (ExtraInsteadOfSpin(pm, button) is { } extra)
        {
            button = extra;
            ExtraPresses++;
        }
        var at = button.GetComponent<RectTransform>()!.GetCanvasRect().center;
        _script.Enqueue(new PointerStep(true, at));
        _script.Enqueue(new PointerStep(true, at));
        _script.Enqueue(new PointerStep(false, at));
    }

    // A player who owns more than eight weapons uses an extra weapon button, each once a battle, on about half of the turns.
    private Button? ExtraInsteadOfSpin(PlayersManager? pm, Button spin)
    {
        var wheel = pm?.wwm;
        if (wheel == null || spin != wheel.spinBtn) return null;
        var free = wheel.extraWeaponBtns.Where(b => b.isActiveAndEnabled && b.interactable).ToList();
        if (free.Count == 0 || _random.Range(0, 2) == 0) return null;
        return free[_random.Range(0, free.Count)];
    }

    /// <summary>The one button a player would press now: a result screen's, or the spin button on the player's turn.</summary>
    private static Button? ButtonToPress(World world, PlayersManager? pm)
    {
        // A result screen's button is under an active result screen: without one, the walk over every button is spared.
        bool resultShown = world.Objects.FindOfType<LevelComplete>(false) != null || world.Objects.FindOfType<LevellFail>(false) != null;
        foreach (var b in resultShown ? world.Objects.FindAllOfType<Button>(includeInactive: false) : [])
        {
            if (!b.interactable || !b.enabled) continue;
            if (b.GetComponentInParent<LevelComplete>() is { } lc && b == lc.nxtBtn) return b;
            if (b.GetComponentInParent<LevellFail>() is { } lf && b == lf.retryBtn) return b;
        }
        if (pm == null || pm.whosTurn == TurnBase.Enemy || pm.wwm == null) return null;
        if (pm.playerWH != null && pm.playerWH.weaponEquipped != WeaponType.None) return null;
        var spin = pm.wwm.spinBtn;
        return spin != null && spin.interactable && spin.isActiveAndEnabled ? spin : null;
    }

    private static AimController? Aiming(PlayersManager? pm, AimControllerType type)
    {
        var aim = pm?.playerAim;
        return aim != null && pm!.whosTurn == TurnBase.Player && aim.startAim && aim.aimControllerType == type ? aim : null;
    }

    // A gun is tilted by a short drag up or down, mostly a little so that it hits, and fired on letting go.
    private void TiltAndShoot()
    {
        var at = new Vector2(540, 900);
        _script.Enqueue(new PointerStep(true, at));
        float tilt = _random.Range(-GunTiltReach, GunTiltReach);
        for (int i = 1; i <= 4; i++) _script.Enqueue(new PointerStep(true, at + new Vector2(0, tilt * i / 4)));
        _script.Enqueue(new PointerStep(false, at + new Vector2(0, tilt)));
    }

    // Drags right a step per frame until the landing point reaches the chosen target (or the screen edge), then lets go.
    private void DragAim(AimController aim)
    {
        if (_throwTarget == null)
        {
            _throwTarget = _landing(_random);
            _last = new Vector2(200, 700);
            _script.Enqueue(new PointerStep(true, _last));
            return;
        }
        if (aim.endPost.X >= _throwTarget || _last.X >= 1070)
        {
            _script.Enqueue(new PointerStep(false, _last));
            _throwTarget = null;
            return;
        }
        _last = new Vector2(Math.Min(1070, _last.X + DragStep), _last.Y);
        _script.Enqueue(new PointerStep(true, _last));
    }
}
