using Game.Services;
using Platform;

namespace Game.Screens;

/// <summary>
/// With the player's low-health stripes on, lays stripes over a health bar's fill while it is in its low part (orange
/// and red), so that a bar does not tell low health by its colour alone; the stripes follow the fill as it shrinks (a frame behind its tween), and show at once
/// when the setting changes in the pause menu.
/// </summary>
[RunsWhilePaused]
public sealed class HealthBarStripes : Component
{
    /// <summary>Below this fill (half a bar) a bar counts as low.</summary>
    public const float LowFill = 0.5f;

    public Image fill = null!, stripes = null!;

    protected override void Update()
    {
        stripes.fillAmount = fill.fillAmount;
        bool show = PlayerSettings.healthStripes && fill.fillAmount < LowFill;
        if (stripes.enabled != show) stripes.enabled = show;
    }
}
