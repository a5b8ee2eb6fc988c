using System.Numerics;
using Platform;

namespace Game.Tests.screens;

/// <summary>A controller reported through the host's input seam, before each frame, as the window host reports a real one.</summary>
internal static class FakeController
{
    private static readonly HashSet<PadButton> Nothing = [];

    /// <summary>Holds <paramref name="buttons"/> and leans the left stick for <paramref name="frames"/> frames, then lets go for one.</summary>
    public static void Hold(SceneTester t, Vector2 stick, int frames, params PadButton[] buttons)
    {
        for (int i = 0; i < frames; i++)
        {
            t.World.Controller.Report(true, buttons.ToHashSet(), stick);
            t.Step();
        }
        t.World.Controller.Report(true, Nothing, Vector2.Zero);
        t.Step();
    }

    public static void Press(SceneTester t, params PadButton[] buttons)
    {
        foreach (var button in buttons) Hold(t, Vector2.Zero, 1, button);
    }
}
