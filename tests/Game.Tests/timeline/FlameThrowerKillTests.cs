namespace Game.Tests.timeline;

/// <summary>A flame-thrower burst on a victim left with exactly its damage in health, or one more: burnt to death, or burnt and fallen.</summary>
[Collection("Game")]
public class FlameThrowerKillTests
{
    // After the shot: the hit at 0.3 s, the end of the burning 1.5 s later.
    private static readonly (double at, string what)[] Burn =
    [
        (0.3, "{V} Burned"), (0.3, "burningEffect on {v}"), (0.3, "{V} health {left}"),
        (1.8, "burningEffect off"), (1.8, "Flame Thrower muzzelFlash off"), (1.8, "stop FlameThrower"),
        (0, "!burningEffect on {a}"),
    ];

    private static readonly (double at, string what)[] Death =
    [
        (1.8, "{V} Dead"), (1.8, "{end}"), (1.8, "sound {endSound}"),
        // The winner stands idle, then cheers half a second later.
        (1.8, "{A} Idle"), (2.3, "{A} Victory"),
        (0, "!{next}"), (0, "!{V} FallDown"),
    ];

    private static readonly (double at, string what)[] Fall =
    [
        (1.8, "{V} FallDown"), (4.783, "{next}"),
        (0, "!level"), (0, "!{V} Dead"),
    ];

    [Theory]
    [InlineData("player", 0)]
    [InlineData("player", 1)]
    [InlineData("opponent", 0)]
    [InlineData("opponent", 1)]
    public void The_victim_burns_then_dies_at_no_health_left_or_falls_with_some(string side, int left)
    {
        bool byPlayer = side == "player";
        var turn = new WeaponTurn("Flame Thrower", byPlayer);
        turn.Victim.health = turn.Entry.damageRate + left;

        var events = turn.Play(5.5f).From(TimelineTable.Expand("{A} Shoot", byPlayer)).Where(e => e.at >= 0).ToList();

        var table = Burn.Select(e => (e.at, e.what.Replace("{left}", left.ToString()))).Concat(left == 0 ? Death : Fall);
        TimelineTable.Holds(events, table, byPlayer, $"the {side}'s flames on {turn.Entry.damageRate + left} health");
        Assert.False(GameEssentials.instance!.shm.sounds.Single(s => s.name == "FlameThrower").source!.isPlaying);
    }
}
