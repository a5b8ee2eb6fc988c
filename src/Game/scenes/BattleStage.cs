using Game.Battle;
using Game.SceneData.Stage;
using Platform;

namespace Game.SceneData;

/// <summary>One battle scene of the build list: its name, its stage, its kind of figures and whether it opens with the forced spin.</summary>
public sealed record BattleStage(string name, StageLook stage, CharacterType type, bool openingSpin = false)
{
    public void Build(World world) => StickLevelScene.Stage(stage, type, openingSpin)(world);
}
