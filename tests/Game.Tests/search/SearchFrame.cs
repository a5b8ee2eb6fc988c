using Platform;

namespace Game.Tests.search;

/// <summary>
/// What the window draws of the search screen in a frame, read from the canvas's drawing list: the name under the
/// reel, the dots, the status picture and the portrait standing in the reel's window.
/// </summary>
internal sealed record SearchFrame(string Name, string Dots, string Status, string Portrait)
{
    /// <summary>The search as drawn now; null when no search is on screen.</summary>
    public static SearchFrame? Read(World world)
    {
        var drawn = new List<Graphic>();
        world.Ui.CollectGraphics(drawn);
        var visible = drawn.Where(g => g.drawColor.a > 0.002f).ToList();
        string? Text(string name) => visible.OfType<Label>().FirstOrDefault(l => l.sceneObject.name == name)?.text;
        if (Text("Player2Txt") is not { } shown) return null;
        var portraits = visible.OfType<Image>().Where(i => i.sceneObject.name.StartsWith("Portrait", StringComparison.Ordinal)).ToList();
        portraits[0].TryGetClipRect(out var window);
        // Mid-scroll two share the window; the one nearest its middle stands for the frame.
        var inWindow = portraits.MinBy(p => System.Numerics.Vector2.Distance(p.rectTransform.GetCanvasRect().center, window.center))!;
        var status = visible.OfType<Image>().FirstOrDefault(i => i.sceneObject.name == "SearchingImg")?.sprite?.name ?? "";
        return new SearchFrame(shown, Text("DotsTxt") ?? "", status, inWindow.sprite!.name);
    }
}
