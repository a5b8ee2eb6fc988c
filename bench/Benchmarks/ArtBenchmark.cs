using BenchmarkDotNet.Attributes;
using Game;

namespace Benchmarks;

/// <summary>
/// Drawing the game's pictures afresh, as the first battle does before its first frame: every weapon icon, every emoji
/// face, and the result screen's card, the biggest panel.
/// </summary>
[MemoryDiagnoser]
public class ArtBenchmark
{
    [Benchmark]
    public void WeaponIcons()
    {
        foreach (var name in Game.WeaponKits.WeaponIcons.Names) Game.WeaponKits.WeaponIcons.Draw(name);
    }

    [Benchmark]
    public void EmojiFaces()
    {
        foreach (var name in EmojiArt.Names) EmojiArt.Draw(name);
    }

    [Benchmark]
    public void ResultCard() => HudPieces.Panel(PanelSlices.For(880, 1080));
}
