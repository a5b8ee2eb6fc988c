using Platform;

namespace Game.SceneData.Hud;

/// <summary>The level-complete screen's widgets, for its component to be given; <c>root</c> is the screen's object.</summary>
public sealed record LevelCompleteWidgets(SceneObject root, Label earnedXPTxt, Label beforeXPTxt, Label totalXPTxt, Button nxtBtn, Label lcTxt, Label tagTxt,
    SceneObject awardRow, Label awardTxt, Image awardImg, Button watchBtn);
