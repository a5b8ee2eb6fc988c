using Game.Services;
using Platform;

namespace Game.Screens;

/// <summary>
/// Sizes the battle HUD's readouts (health, XP, the turn cue and the weapon's name) by the player's text size, at once
/// when it changes in the pause menu. A size the game sets on one of them later is taken as its new normal size.
/// </summary>
[RunsWhilePaused]
public sealed class HudTextSize : Component
{
    public Label[] labels = [];

    private float[] _normal = [], _shown = [];

    protected override void Start()
    {
        _normal = labels.Select(l => l.fontSize).ToArray();
        _shown = (float[])_normal.Clone();
    }

    protected override void Update()
    {
        float scale = PlayerSettings.TextSize.Get() / 100f;
        for (int i = 0; i < labels.Length; i++)
        {
            var label = labels[i];
            if (label.fontSize != _shown[i]) _normal[i] = label.fontSize;
            _shown[i] = label.fontSize = _normal[i] * scale;
        }
    }
}
