/*
 * Checks the entrance of the two result cards: low and clear of the fighters while the last blow
 * plays, then at their resting place over a dimmed stage. Each test starts a battle, shows a
 * screen through UIManager and steps frames, comparing the card's canvas rectangle with the height
 * of the figures. Both measures must be in the same canvas units for this to work.
 */
using Platform;

namespace Game.Tests.screens;

/// <summary>The result cards come in without hiding the blow that ended the battle.</summary>
[Collection("Game")]
public sealed class CardEntranceTests
{
    public static TheoryData<string, string, string> Screens => new()
    {
        { nameof(UIManager.ActivateLC), "LevelComplete", "NxtBtn" },
        { nameof(UIManager.ActivateLF), "LevelFail", "RetryBtn" },
    };

    private static SceneTester Battle()
    {
        var t = level.OwnedWeaponsBattle.Start("Kick");
        t.Step(10);
        return t;
    }

    // The lowest point of the two figures' heads and feet on the canvas, where the knock-down plays.
    private static float StageBottom(SceneTester t)
    {
        // Viewport Y runs from 0 at the bottom to 1 at the top, so a figure at 0.25 stands at 0.25
        // * 1920 = 480 on the canvas. The lower of the two figures counts.
        var pm = t.Find<PlayersManager>()!;
        var camera = t.Find<Camera>()!;
        float y = float.MaxValue;
        foreach (var cm in new[] { pm.playerCM, pm.enemyCM })
            y = Math.Min(y, camera.WorldToViewportPoint(cm.transform.position).Y * 1920f);
        return y;
    }

    private static Rect CardRect(SceneTester t, string screen) =>
        RectTransform.Of(t.Get(screen).transform.Find("Card")!.sceneObject).GetCanvasRect();

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_card_holds_below_the_figures_for_a_second_then_settles_over_the_dimmed_stage(string show, string screen, string button)
    {
        var t = Battle();
        var rest = CardRect(t, screen);
        float feet = StageBottom(t);
        // Guards the premise: if the card at rest did not reach above the figures' feet, staying
        // below them later would prove nothing.
        Assert.True(rest.yMax > feet, $"{screen}: at its place the card covers the stage");

        // The theory data carries the method's name as text, so it is called by reflection; it
        // must stay public and without parameters.
        typeof(UIManager).GetMethod(show)!.Invoke(t.Find<UIManager>()!, null);
        var dim = t.Get(screen).GetComponent<Image>()!;
        // About 66 frames, each checked, so a single frame that covers the figures fails.
        for (float seen = 0; seen < 1.1f; seen += 1 / 60f)
        {
            t.Step();
            Assert.True(CardRect(t, screen).yMax < feet, $"{screen} covers the figures {seen:0.00} s after it was shown");
        }
        Assert.True(dim.color.a < HudColors.Dim.a / 2, $"{screen}: the stage is not dimmed while the blow plays");
        Assert.True(t.Get(button).activeInHierarchy);

        // Some 2.1 s after it was shown, the card must be back exactly where it was measured
        // before.
        t.RunFor(1f);
        Assert.Equal(rest.center, CardRect(t, screen).center);
        Assert.Equal(HudColors.Dim.a, dim.color.a, 3);
        Assert.Empty(t.Errors);
    }

    [Fact]
    public void The_button_works_while_the_blow_plays_above_the_card()
    {
        var t = Battle();
        var ui = t.Find<UIManager>()!;
        // Read before the press, so the check below sees exactly one scene load caused by the
        // button.
        int loads = t.World.Scenes.loadCount;
        ui.ActivateLF();
        t.Step(5);

        t.PressButton("RetryBtn");
        t.Step();

        Assert.Equal(loads + 1, t.World.Scenes.loadCount);
    }

    [Fact]
    public void Shown_again_the_card_comes_in_again_from_below()
    {
        var t = Battle();
        var ui = t.Find<UIManager>()!;
        ui.ActivateLC();
        // Long enough for the first entrance to finish, so a low card after the second showing
        // means that the entrance started over.
        t.RunFor(2f);
        ui.ActivateInGame();
        t.Step();

        ui.ActivateLC();
        t.Step();

        Assert.True(CardRect(t, "LevelComplete").yMax < StageBottom(t), "the card is small and low again");
    }
}
