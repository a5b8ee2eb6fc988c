namespace Game.SceneData.Showcase;

/// <summary>The scripted showcases by the short names the command line knows them by, with the scenes that hold them.</summary>
public static class ShowcaseScenes
{
    public static readonly IReadOnlyDictionary<string, string> ByShortName = new Dictionary<string, string>
    {
        ["superhero"] = SuperheroScene.Name,
        ["girls"] = GirlsScene.Name,
        ["girls-bomb"] = GirlsScene.BombName,
    };
}
