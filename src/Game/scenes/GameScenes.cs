using Platform;

namespace Game;

/// <summary>The game's build list: the scenes in build order and the named scenes outside it.</summary>
public static class GameScenes
{
    public static SceneBuildList Create() => new SceneBuildList()
        .Add("Search", SearchScene.Build)
        .Add("StickLevel", StickLevelScene.Build)
        .Add("Stage", StageScene.Build)
        .AddNamed(SuperheroScene.Name, SuperheroScene.Build);
}
