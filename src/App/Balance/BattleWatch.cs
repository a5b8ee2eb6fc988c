using Game;
using Platform;

namespace App.Balance;

/// <summary>
/// Watches one battle of a world through its battle events: each weapon made ready opens a use of the side that holds
/// it, each hit on the other side counts towards that use, and the result screen that shows ends the battle.
/// </summary>
public sealed class BattleWatch : IDisposable
{
    private readonly World _world;
    private readonly double _start;
    private readonly List<WeaponUse> _uses = new();
    private PlayersManager? _battle;

    public BattleWatch(World world)
    {
        _world = world;
        _start = world.Time.timeAsDouble;
        BattleEvents.Of(world).WeaponReady += OnWeaponReady;
        BattleEvents.Of(world).Hit += OnHit;
    }

    /// <summary>The side whose result screen shows, or null while the battle goes on.</summary>
    public Side? Winner
    {
        get
        {
            var ui = UIManager.instance;
            if (ui == null) return null;
            if (ui.lc.sceneObject.activeInHierarchy) return Side.Player;
            return ui.lf.sceneObject.activeInHierarchy ? Side.Enemy : null;
        }
    }

    public double Seconds => _world.Time.timeAsDouble - _start;

    public IReadOnlyList<WeaponUse> Uses => _uses;

    /// <summary>The weapons of the battle's wheel, in the order the battle took them.</summary>
    public IReadOnlyList<string> Wheel =>
        Battle?.playerWeapons.totalWeapons.Select(w => w.weaponName ?? "").Distinct().ToList() ?? (IReadOnlyList<string>)[];

    private PlayersManager? Battle => _battle ??= _world.Objects.FindOfType<PlayersManager>(true);

    public void Dispose()
    {
        BattleEvents.Of(_world).WeaponReady -= OnWeaponReady;
        BattleEvents.Of(_world).Hit -= OnHit;
    }

    private void OnWeaponReady(WeaponsHolder holder, WeaponType type)
    {
        string? name = WeaponNames.AwardOrder.FirstOrDefault(n => WeaponNames.ToType(n) == type);
        if (name == null || Battle == null) return;
        _uses.Add(new WeaponUse(holder == Battle.playerWH ? Side.Player : Side.Enemy, name));
    }

    // Only a hit on the other side counts: the user's own side is never the target of its weapon.
    private void OnHit(CharacterManager victim, int healthTaken)
    {
        if (_uses.Count == 0 || Battle == null) return;
        var use = _uses[^1];
        if (victim != (use.Side == Side.Player ? Battle.enemyCM : Battle.playerCM)) return;
        use.Hits++;
        use.HealthTaken += healthTaken;
    }
}
