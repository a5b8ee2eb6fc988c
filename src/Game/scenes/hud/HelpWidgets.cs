using Platform;

namespace Game.SceneData.Hud;

/// <summary>The tutorial hints' widgets: the background, the two drag hints (the moving hand is child 1 of each) and the spin hint.</summary>
public sealed record HelpWidgets(SceneObject root, Image helpBg, SceneObject aimLRObj, SceneObject aimUDObj, SceneObject spinWheelObj);
