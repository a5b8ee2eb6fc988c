/*
 * Lays out the two cards on the given canvas and wires them to the film component that it returns.
 * Each card gets a canvas group, through which the film can treat the card and its contents as
 * one. Neither card is hidden here; that is left to the film.
 */
using System.Numerics;
using Game.SceneData.Hud;
using Game.Screens;
using Game.Showcase;
using Platform;
using static Game.SceneData.Shared.UiKit;

namespace Game.SceneData.Showcase;

/// <summary>A showcase's title card over the stage and its end card naming the winner, with "Play again" and "Back", and the film that shows them.</summary>
public static class ShowcaseCards
{
    /// <summary>
    /// Each size serves both the rect and its panel sprite, which is drawn for exactly that size,
    /// so change it here and not at one use.
    /// </summary>
    private static readonly Vector2 TitleSize = new(900, 300), EndSize = new(860, 620), ButtonSize = new(560, 130);

    public static ShowcaseFilm Build(Transform canvas, string title, string subtitle, string winner)
    {
        var film = new SceneObject("ShowcaseFilm", canvas).AddComponent<ShowcaseFilm>();

        var titleCard = Backdrop("TitleCard", canvas, Middle, new Vector2(0, 420), TitleSize, HudColors.Band, Panel(TitleSize));
        Label("TitleTxt", titleCard.transform, Middle, new Vector2(0, 45), new Vector2(TitleSize.X, 120), title, 84, HudColors.Gold);
        Label("SubtitleTxt", titleCard.transform, Middle, new Vector2(0, -70), new Vector2(TitleSize.X, 80), subtitle, 46, HudColors.Text);
        film.titleCard = titleCard.sceneObject.AddComponent<CanvasGroup>();

        var shade = Fill("EndCard", canvas);
        // A plain image rather than a backdrop: it covers the canvas and, unlike the panel on it,
        // doesn't give up its presses.
        shade.AddComponent<Image>().color = new Color(0.03f, 0.04f, 0.1f, 0.6f);
        var panel = Backdrop("EndPanel", shade.transform, Middle, new Vector2(0, 120), EndSize, HudColors.Band, Panel(EndSize));
        Label("EndTxt", panel.transform, Middle, new Vector2(0, 225), new Vector2(EndSize.X, 100), "The End", 80, HudColors.Gold);
        Label("WinnerTxt", panel.transform, Middle, new Vector2(0, 125), new Vector2(EndSize.X, 80), winner, 60, HudColors.Text);
        film.playAgainBtn = Button("PlayAgainBtn", panel.transform, Middle, new Vector2(0, 10), ButtonSize, HudColors.Go, Panel(ButtonSize), "Play again", 60);
        // Centres 190 apart leave 60 between the 130-high buttons.
        film.backBtn = Button("BackBtn", panel.transform, Middle, new Vector2(0, -180), ButtonSize, HudColors.Retry, Panel(ButtonSize), "Back", 60);
        ButtonKeys.Bind(film.playAgainBtn, Key.Enter, Key.Space);
        film.endCard = shade.AddComponent<CanvasGroup>();
        return film;
    }
}
