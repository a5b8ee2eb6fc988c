using Platform;

namespace Game.Tests.wheel;

/// <summary>Steps a battle frame by frame and notes each wheel tick: when it came (game seconds) and which slot it lit.</summary>
internal sealed class TickLog
{
    private readonly SceneTester _t;
    private readonly Func<int> _lit;
    private int _heard;

    public TickLog(SceneTester t, Func<int> litSlot)
    {
        _t = t;
        _lit = litSlot;
        _heard = Spins();
    }

    public List<(double time, int slot)> ticks { get; } = new();

    /// <summary>Notes ticks made since the last look (such as one made at once by the call that started a spin).</summary>
    public void Look()
    {
        for (int n = Spins(); _heard < n; _heard++) ticks.Add((_t.World.Time.timeAsDouble, _lit()));
    }

    /// <summary>Steps until <paramref name="done"/> holds, noting the ticks of every frame.</summary>
    public void RunUntil(Func<bool> done, float timeoutSeconds = 10f)
    {
        Look();
        _t.RunUntil(() =>
        {
            Look();
            return done();
        }, timeoutSeconds);
    }

    public IEnumerable<double> Gaps() => ticks.Zip(ticks.Skip(1), (a, b) => b.time - a.time);

    private int Spins() => _t.SoundsPlayed.Count(s => s == "spin");
}
