using Game.Screens;
using Game.Wheel;

namespace Game.SceneData.Hud;

/// <summary>The battle canvas as built: the screen switcher and what it switches, with the wheel and the hints.</summary>
public sealed record BattleScreens(UIManager uiManager, InGame hud, WeaponWheelManager wheel, LevelComplete levelComplete, LevellFail levelFail, Help help);
