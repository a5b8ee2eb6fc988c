namespace Game.Tests.timeline;

/// <summary>
/// The three showcases as timelines: each stage's waits, health drops, sounds and moves, in seconds from the moment
/// its move is named under the stage (which the spin's callback does as it starts the stage), to within a frame.
/// The stages go by the moves' stored names; the stage shows them as the player reads them.
/// </summary>
[Collection("Game")]
public class ShowcaseTimelineTests
{
    private const string L = GirlsScene.LeftName, R = GirlsScene.RightName;
    private const string B = SuperheroScene.CapedHeroName, S = SuperheroScene.FlyingHeroName;

    private static readonly Dictionary<string, (string move, (double at, string what)[] events)[]> Films = new()
    {
        [GirlsScene.Name] =
        [
            ("UpperCut",
            [
                (0, $"{L} UpperCut"),
                (1, $"{R} health 60"), (1, "sound UpperCut"), (1, "shake"),
                // Thrown up for 1 s, falling for 1 s.
                (1.983, $"{R} Falling"), (2.983, "sound Landing"), (2.983, $"{R} DownIdle"),
                // Up again at 1.25 s, then 6 s and 1 s with the spin button on.
                (7.25, "spin on"), (8.25, "spin off"),
            ]),
            ("Flame Thrower",
            [
                (0.5, $"{R} ShootPos"),
                (1.7, $"{R} Shoot"), (1.7, "sound FlameThrower"), (1.7, "Flame Thrower muzzelFlash on right"),
                // The flames reach her in 0.25 s; she burns for 3 s from the shot.
                (1.95, "burningEffect on left"), (1.95, $"{L} Electrocuted"),
                (4.7, $"{L} health 60"), (4.7, "burningEffect off"), (4.7, "spin on"),
                (6.7, "spin off"),
            ]),
            ("Laser",
            [
                (1, $"{L} Laser"),
                (1.25, "sound Laser"), (1.5, $"{R} health 20"), (1.5, $"{R} Electrocuted"),
                (5, $"{L} Idle"), (6, "spin on"), (9.5, "spin off"),
            ]),
            ("Eagle",
            [
                (1, "sound Eagle"),
                // Two seconds of game time after the eagle is sent, stretched by its slow motion.
                (2.6, "time scale 0.25"), (4.2, $"{L} health 0"),
                (7.533, $"{R} Victory"),
            ]),
        ],
        [GirlsScene.BombName] =
        [
            ("Laser",
            [
                (1, $"{L} Laser"),
                (1.25, "sound Laser"), (1.5, $"{R} health 60"),
                (5, $"{L} Idle"), (6, "spin on"), (9.5, "spin off"),
            ]),
            ("UpperCut",
            [
                (0, $"{R} UpperCut"),
                (1, $"{L} health 50"), (1, "sound UpperCut"), (1, "shake"),
                (1.983, $"{L} Falling"), (2.983, "sound Landing"),
                (7.25, "spin on"), (8.25, "spin off"),
            ]),
            ("Flame Thrower",
            [
                (0.5, $"{L} ShootPos"),
                (1.7, $"{L} Shoot"), (1.7, "sound FlameThrower"),
                (1.95, "burningEffect on right"), (1.95, $"{R} Electrocuted"),
                // She burns for 5 s; then 5 s with the spin button on.
                (6.95, $"{R} health 20"), (6.95, "burningEffect off"), (6.95, "spin on"),
                (11.95, "spin off"),
            ]),
            ("Bomb",
            [
                (1, $"{R} Aim"), (1.2, "fuse on right"), (1.6, $"{R} Throw"),
                (2.6, $"{L} health 0"), (2.6, $"{L} FallDown"), (2.6, "stunEffect on left"),
                (3.1, $"{R} Victory"),
            ]),
        ],
        [SuperheroScene.Name] =
        [
            ("UpperCut",
            [
                (0, $"{S} UpperCut"),
                // The left bar's drops count on the hero who strikes.
                (1, $"{S} health 60"), (1, "sound UpperCut"),
                (1.983, $"{B} Falling"), (2.983, "sound Landing"),
                (7.25, "spin on"), (8.25, "spin off"),
            ]),
            ("Kryptonite",
            [
                (0, $"{B} ThrowStart"), (0.25, $"{B} ThrowContinue"), (0.25, $"{B} health 60"),
                (0.85, $"{S} Hurt"), (1.95, $"{S} FallDown"),
                (1.75, $"{B} Idle"), (5.75, "spin on"), (6.75, "spin off"),
            ]),
            ("Laser",
            [
                (0, $"{S} Laser"),
                (0.25, "sound Laser"), (0.5, $"{S} health 20"), (0.5, $"{B} Electrocuted"),
                (4, $"{S} Idle"), (7.5, "spin on"), (8.5, "spin off"),
            ]),
            ("Batmobile",
            [
                (0.25, "sound BatMobile"), (0.483, "leftSmoke on left"),
                // A 0.25 s wait, then 0.75 s of driving after 0.25 s.
                (1.233, $"{B} health 0"), (1.233, "shake"), (1.4, "still"),
            ]),
        ],
    };

    public static TheoryData<string> Names => new(Films.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_stage_of_the_showcase_runs_at_its_times(string scene)
    {
        var t = showcase.ShowcaseRun.Open(scene);
        var timeline = new Timeline(t);
        var film = t.Find<ShowcaseFilm>()!;
        t.RunUntil(() =>
        {
            timeline.Look();
            return film.ended;
        }, showcase.ShowcaseRun.StageSeconds * 5, "the end of the film");
        timeline.RunFor(1f);

        var stages = Films[scene];
        var moves = timeline.Events.Where(e => e.what.StartsWith("move ", StringComparison.Ordinal) && e.what != "move ").Select(e => e.what[5..]);
        Assert.Equal(stages.Select(s => ShownNames.Of(s.move)), moves);
        for (int i = 0; i < stages.Length; i++)
        {
            var (move, events) = stages[i];
            var from = timeline.From("move " + ShownNames.Of(move));
            double next = i + 1 < stages.Length ? from.First(e => e.what == "move " + ShownNames.Of(stages[i + 1].move)).at : double.MaxValue;
            TimelineTable.Holds(from.Where(e => e.at >= -1e-6 && e.at < next).ToList(), events, true, $"{scene}, {move}");
        }
    }
}
