/*
 * Puts the start screen together: services and analytics first, then the stage that StageScene
 * builds, then a canvas with the title, level and play button over it. StartScreen sits on the
 * canvas and holds the logic; this code only hands it the level label and connects the button to
 * its Play method.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The first scene: the services object, the analytics clients and a title over the idle stage with a play button.</summary>
public static class StartScene
{
    public const string PlayButtonName = "PlayButton";

    public static void Build(World world)
    {
        GameEssentialsBuilder.Build();
        var analytics = new SceneObject("Analytics");
        analytics.AddComponent<GAScript>();
        analytics.AddComponent<FaceBookScript>();

        StageScene.Build(world);

        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var screen = canvas.AddComponent<StartScreen>();
        UiKit.Backdrop("TitleBand", canvas.transform, UiKit.Top, new Vector2(0, -220), new Vector2(1080, 290),
            new Color(0.1f, 0.16f, 0.32f, 0.72f));
        UiKit.Label("Title", canvas.transform, UiKit.Top, new Vector2(0, -260), new Vector2(1000, 180), "STICK BATTLE", 120,
            Color.White);
        UiKit.Label("Subtitle", canvas.transform, UiKit.Top, new Vector2(0, -390), new Vector2(1000, 80),
            "Spin the wheel. Beat your rival.", 48, new Color(1f, 1f, 1f, 0.9f), bold: false);
        // The offset 560 equals the button's offset 380 plus its height 180, which keeps the label
        // clear of the button; move the two together.
        screen.levelTxt = UiKit.Label("Level", canvas.transform, UiKit.Bottom, new Vector2(0, 560), new Vector2(800, 90), "LEVEL 1", 64,
            Color.White);
        var play = UiKit.Button(PlayButtonName, canvas.transform, UiKit.Bottom, new Vector2(0, 380), new Vector2(560, 180),
            new Color(1f, 0.55f, 0.1f), UiKit.Panel(new Vector2(560, 180)), "PLAY", 96);
        play.onClick.AddListener(screen.Play);
    }
}
