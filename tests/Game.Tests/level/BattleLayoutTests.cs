/*
 * Opens the stick-figure level and checks where its screens and figures end up in canvas units, on
 * a canvas 1080 wide and 1920 high with y growing upwards. Each test builds its own StickLevel and
 * reads rectangles through GetCanvasRect; points of the 3D stage are brought to the same scale
 * through the main camera, so both kinds can be compared. The shared collection keeps these tests
 * from running in parallel with the others in it.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.level;

[Collection("Game")]
public class BattleLayoutTests
{
    [Fact]
    public void Every_widget_of_every_screen_lies_on_the_canvas()
    {
        var level = new StickLevel();
        // The canvas itself is left out, and so is whatever sits inside a scroll view, but the
        // scroll view's own rectangle is still checked. Half a unit of slack on each side absorbs
        // rounding.
        var outside = level.Tester.FindAll<RectTransform>()
            .Where(r => r.sceneObject.GetComponent<Platform.Canvas>() == null)
            // A scroll view's content runs past its viewport, which clips it, by design.
            .Where(r => r.GetComponentInParent<ScrollView>() is not { } view || view.sceneObject == r.sceneObject)
            .Select(r => (r, box: r.GetCanvasRect()))
            .Where(x => x.box.x < -0.5f || x.box.y < -0.5f || x.box.xMax > 1080.5f || x.box.yMax > 1920.5f)
            .Select(x => $"{x.r.sceneObject}: {x.box}");
        Assert.Empty(outside);
    }

    // A press must land on the tile the player sees under the finger.
    [Fact]
    public void The_wheel_slots_the_spin_button_and_the_extra_buttons_do_not_overlap()
    {
        var level = new StickLevel();
        var wheel = level.One<WeaponWheelManager>();
        // The cast to Component lets images and buttons share one list, so slots are compared with
        // buttons as well as with each other.
        var tiles = wheel.weaponsUI.Select(s => (Component)s.weaponImg!).Append(wheel.spinBtn).Concat(wheel.extraWeaponBtns)
            .Select(c => (c.sceneObject.name, box: RectTransform.Of(c.sceneObject).GetCanvasRect())).ToList();
        for (int i = 0; i < tiles.Count; i++)
            for (int j = i + 1; j < tiles.Count; j++)
                Assert.False(Overlap(tiles[i].box, tiles[j].box), $"{tiles[i].name} overlaps {tiles[j].name}.");
    }

    // From the top: the band with names and health, the stage with the figures, the weapon's name, the wheel.
    [Fact]
    public void The_screen_reads_from_the_top_band_over_the_stage_and_the_weapon_name_to_the_wheel()
    {
        var level = new StickLevel();
        var hud = level.One<InGame>();
        var wheel = RectTransform.Of(level.One<WeaponWheelManager>().sceneObject).GetCanvasRect();
        var name = RectTransform.Of(hud.weaponSelectedTxt.sceneObject).GetCanvasRect();
        // Viewport height runs from 0 at the bottom to 1 at the top, so a foot at 0.45 becomes 864
        // on the canvas, inside the 760 to 960 allowed below.
        float feet = Camera.main!.WorldToViewportPoint(new Vector3(-3, 0, 0)).Y * 1920;
        float heads = Camera.main!.WorldToViewportPoint(new Vector3(-3, 2.6f, 0)).Y * 1920;
        float band = 1920 - BattleHudLayout.BandHeight;

        Assert.InRange(feet, 960 - 200, 960);
        Assert.True(heads < band - 150, $"The heads reach {heads:0} on the canvas, the band starts at {band:0}.");
        Assert.True(name.yMax < feet && name.y > wheel.yMax, $"The weapon name spans {name.y:0} to {name.yMax:0}, between {wheel.yMax:0} and {feet:0}.");
        // y is a label's lower edge, so the whole label has to sit inside the band.
        foreach (var label in new[] { hud.playerNameTxt, hud.enemyNameTxt, hud.playerHealthTxt, hud.enemyHealthTxt, hud.xpTxt })
            Assert.True(RectTransform.Of(label.sceneObject).GetCanvasRect().y >= band, $"{label.sceneObject} sticks out of the top band.");
    }

    // The cue of whose turn it is must stay clear of the band above it and of the aim hints' words below it.
    [Fact]
    public void The_turn_cue_lies_under_the_top_band_clear_of_the_aim_hints()
    {
        var level = new StickLevel();
        // The text's parent is measured, so the cue counts with the whole box that holds its
        // words.
        var cue = RectTransform.Of(level.One<TurnCue>().turnTxt.transform.parent!.sceneObject).GetCanvasRect();
        var help = level.One<Help>();

        Assert.True(cue.yMax <= 1920 - BattleHudLayout.BandHeight, $"The turn cue reaches {cue.yMax:0}, into the top band.");
        foreach (var hint in new[] { help.aimLRObj, help.aimUDObj })
        {
            var words = RectTransform.Of(hint.transform.Find("Text")!.sceneObject).GetCanvasRect();
            Assert.False(Overlap(cue, words), $"The turn cue overlaps the words of {hint.name}.");
        }
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: one ending at x = 100
    /// and one starting at 100 pass.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;
}
