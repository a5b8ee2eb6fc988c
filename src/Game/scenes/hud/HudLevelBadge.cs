using System.Numerics;
using Game.Screens;
using Platform;
using static Game.SceneData.Shared.UiKit;

namespace Game.SceneData.Hud;

/// <summary>The stored level number in the battle's top band, under the player's health bar.</summary>
public static class HudLevelBadge
{
    public static LevelLabel Build(Transform band)
    {
        var size = new Vector2(240, 58);
        var pill = Backdrop("LevelPill", band, TopLeft, new Vector2(40, -178), size, HudColors.Pill, Panel(size));
        var level = pill.sceneObject.AddComponent<LevelLabel>();
        level.levelTxt = Label("LevelTxt", pill.transform, Middle, Vector2.Zero, size, LevelLabel.Text(1), 40, HudColors.Gold);
        return level;
    }
}
