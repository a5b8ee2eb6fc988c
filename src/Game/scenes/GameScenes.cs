using Game.Battle;
using Game.SceneData.Showcase;
using Game.SceneData.Stage;
using Platform;

namespace Game.SceneData;

/// <summary>The game's build list: the scenes in build order and the named scenes outside it.</summary>
public static class GameScenes
{
    /// <summary>The level scenes from build index 1 on, in order.</summary>
    public static readonly IReadOnlyList<BattleStage> Levels =
    [
        new("StickLevel", Stages.Park, CharacterType.StickMan),
        new("HumanoidLevel", Stages.Autumn, CharacterType.Humanoid),
        new("GirlsLevel", Stages.Blossom, CharacterType.Girls),
        new("StickSpinLevel", Stages.Winter, CharacterType.StickMan, openingSpin: true),
    ];

    public static SceneBuildList Create()
    {
        var list = new SceneBuildList()
            .Add("Search", SearchScene.Build);
        foreach (var level in Levels) list.Add(level.name, level.Build);
        // Last, and never picked by the level rule: the girls showcase. The plain stage serves the window host's check.
        return list.Add(GirlsScene.Name, GirlsScene.Build)
            .AddNamed(GirlsScene.BombName, GirlsScene.BuildWithBomb)
            .AddNamed(SuperheroScene.Name, SuperheroScene.Build)
            .AddNamed("Stage", StageScene.Build);
    }
}
