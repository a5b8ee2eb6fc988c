using System.Numerics;
using Platform;

namespace Game.Tests.showcase;

/// <summary>A showcase played headless from its scene's start: the moves its wheel lands on, and its eye beams watched frame by frame.</summary>
internal static class ShowcaseRun
{
    /// <summary>Game seconds one stage may take, its spin included; the longest takes about 15.</summary>
    public const float StageSeconds = 30f;

    /// <summary>The showcase scene <paramref name="name"/> of the game's build list, opened as the game would open it.</summary>
    public static SceneTester Open(string name) => GameTester.Open(GameScenes.Create(), name);

    /// <summary>
    /// Plays until each of <paramref name="moves"/> in turn shows under the stage, which its spin's callback does, and
    /// gives the wheel's ticks heard for each spin up to that moment; a move that never comes, or another that comes in
    /// its place, fails, naming it.
    /// </summary>
    public static List<int> PlayMoves(SceneTester t, IEnumerable<string> moves)
    {
        t.Step();
        string tick = GameEssentials.instance!.shm.sounds.First(s => s.name == "SpinWheel").clip!.name;
        int Ticks() => t.SoundsPlayed.Count(s => s == tick);
        var shown = t.Find<InGame>()!.weaponSelectedTxt;
        var ticks = new List<int>();
        int spinStart = 0;
        string before = shown.text;
        foreach (var move in moves)
        {
            t.RunUntil(() =>
            {
                Assert.True(shown.text == before || shown.text == ShownNames.Of(move), $"{shown.text} came where {move} was due.");
                return shown.text == ShownNames.Of(move);
            }, StageSeconds, $"the {move} stage");
            before = ShownNames.Of(move);
            ticks.Add(Ticks() - spinStart);
            spinStart = Ticks();
        }
        return ticks;
    }

    /// <summary>The end card shows and names the side left standing, as its health bar reads.</summary>
    public static void EndCardNamesTheWinner(SceneTester t)
    {
        Assert.True(t.Get("EndCard").activeInHierarchy);
        var hud = t.Find<InGame>()!;
        var (winner, loser) = hud.playerHealthTxt.text == "0%" ? (hud.enemyNameTxt, hud.playerNameTxt) : (hud.playerNameTxt, hud.enemyNameTxt);
        string card = t.Get("WinnerTxt").GetComponent<Label>()!.text;
        Assert.Contains(winner.text, card, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(loser.text, card, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The two beams, the points they run between and the left beam's hit sparks.</summary>
    public sealed record Beams(LineRenderer left, LineRenderer right, Transform leftStart, Transform leftEnd, Transform rightStart, Transform rightEnd, SceneObject leftHit);

    /// <summary>
    /// Runs through the beams' time, checking in every frame of it that they run from the eyes to the target, and a
    /// second past it, checking that they no longer follow; gives the number of frames the beams showed.
    /// </summary>
    public static int WatchBeams(SceneTester t, Func<bool> laserTime, Beams b)
    {
        int frames = 0;
        var eyeTrack = new List<Vector3>();
        // The beams follow in the frame's update, before the animation poses the figures: at most a frame behind.
        void Near(Vector3 point, Vector3 beam) => Assert.True(Vector3.Distance(point, beam) < 0.05f, $"{beam} is not at {point}");
        t.RunUntil(() =>
        {
            if (laserTime())
            {
                frames++;
                Assert.Equal(2, b.left.positionCount);
                Near(b.leftStart.position, b.left.GetPosition(0));
                Near(b.rightEnd.position, b.right.GetPosition(1));
                Near(b.leftEnd.position, b.leftHit.transform.position);
                eyeTrack.Add(b.left.GetPosition(0));
            }
            else Assert.Equal(0, b.left.positionCount);
            return frames > 0 && !laserTime();
        }, StageSeconds * 3, "the end of the beams");

        Assert.True(eyeTrack.Max(p => p.Y) - eyeTrack.Min(p => p.Y) > 0.01f, "the eyes never moved");
        Assert.Equal(0, b.right.positionCount);
        Assert.False(b.leftHit.GetComponent<ParticleEffect>()!.isPlaying);
        // The victim gets up meanwhile: the sparks stay where the beams left them.
        var sparks = b.leftHit.transform.position;
        var target = b.leftEnd.position;
        t.RunFor(1.5f);
        Assert.True(Vector3.Distance(target, b.leftEnd.position) > 0.05f, "the target never moved after the beams");
        Assert.Equal(sparks, b.leftHit.transform.position);
        return frames;
    }
}
