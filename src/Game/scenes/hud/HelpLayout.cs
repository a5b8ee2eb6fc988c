using System.Numerics;
using Game.SceneData.Artwork;
using Game.Screens;
using Platform;
using static Game.SceneData.Shared.UiKit;

namespace Game.SceneData.Hud;

/// <summary>
/// Lays out the tutorial hints over the stage: a sideways drag for throws (the hand moves right from the middle),
/// an up-and-down drag for guns (the hand moves down from above), and a spin hint by the wheel; the hand is a pointing
/// hand. All start hidden and
/// let presses through, so that aiming is never blocked.
/// </summary>
public static class HelpLayout
{
    // A dark band under a hint's words keeps them readable over the bright sky.
    private static readonly Vector2 BandSize = new(960, 150);

    /// <summary>The pictures the hints show (the hand, the band's panel), for drawing them before a hint first shows.</summary>
    public static Texture[] Pictures() => [UiArt.PointingHand, Panel(BandSize).texture];

    public static HelpWidgets Build(Transform parent)
    {
        var root = Fill("Help", parent).transform;
        var bg = Backdrop("HelpBg", root, Middle, Vector2.Zero, new Vector2(1080, 1920), HudColors.Dim);
        bg.sceneObject.SetActive(false);

        var finger = Art(UiArt.PointingHand);
        var sideways = Hint("AimLR", root, new Vector2(-165, 330), "Drag right to aim, let go to throw",
            "or \u2190 \u2192 to aim, Enter to throw",
            "or the stick or D-pad to aim, A to throw", finger);
        var upDown = Hint("AimUD", root, new Vector2(200, 100), "Drag up or down to aim, let go to fire",
            "or \u2191 \u2193 to aim, Enter to fire",
            "or the stick or D-pad to aim, A to fire", finger);

        var spin = Rect("SpinWheelHelp", root, Bottom, new Vector2(0, WheelLayout.CentreHeight + 150), new Vector2(800, 80), Middle);
        var spinText = Label("Text", spin.transform, Middle, Vector2.Zero, new Vector2(800, 80), "", 54, HudColors.Gold);
        DeviceHint.On(spinText, "Tap SPIN! (or press Space)", "Tap SPIN! (or press A)");
        spin.SetActive(false);

        return new HelpWidgets(root.sceneObject, bg, sideways, upDown, spin);
    }

    // A hint placed by the start of its hand: child 0 the instruction with the keys that do the same under it, child 1 the hand.
    private static SceneObject Hint(string name, Transform root, Vector2 handStart, string text, string keys,
        string controllerKeys, Sprite finger)
    {
        var hint = Rect(name, root, Middle, Vector2.Zero, new Vector2(1080, 1920));
        // Below the turn cue, which sits under the top band.
        var words = Rect("Text", hint.transform, Middle, new Vector2(0, 520), BandSize);
        var band = words.AddComponent<Image>();
        band.color = new Color(0.08f, 0.12f, 0.25f, 0.8f);
        band.sprite = Panel(BandSize);
        band.type = ImageType.Sliced;
        band.raycastTarget = false;
        Label("Words", words.transform, Top, new Vector2(0, -14), new Vector2(960, 70), text, 50, HudColors.Text);
        DeviceHint.On(Label("Keys", words.transform, Bottom, new Vector2(0, 14), new Vector2(960, 56), keys, 40, HudColors.Gold), keys, controllerKeys);
        Backdrop("Hand", hint.transform, Middle, handStart, new Vector2(130, 130), Color.White, finger);
        hint.SetActive(false);
        return hint;
    }
}
