using Platform;

namespace Game.SceneData.Hud;

/// <summary>The level-failed screen's widgets, for its component to be given; <c>root</c> is the screen's object.</summary>
public sealed record LevelFailWidgets(SceneObject root, Button retryBtn, Label lfTxt, Label tagTxt, Button watchBtn);
