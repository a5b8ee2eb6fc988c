using Platform;

namespace Game;

/// <summary>The game's build list: the scenes in build order and the named scenes outside it.</summary>
public static class GameScenes
{
    public static SceneBuildList Create() => new SceneBuildList()
        .Add("Start", StartScene.Build)
        .Add("StickLevel", StickLevelScene.Build)
        .Add("HumanoidLevel", StickLevelScene.Stage(Stages.Autumn, CharacterType.Humanoid))
        .Add("GirlsLevel", StickLevelScene.Stage(Stages.Blossom, CharacterType.Girls))
        .Add("StickSpinLevel", StickLevelScene.Stage(Stages.Winter, CharacterType.StickMan, openingSpin: true))
        .Add("Stage", StageScene.Build);
}
