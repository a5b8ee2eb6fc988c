namespace Game.Services;

/// <summary>The player's settings beside the sound and vibration switches, kept in the store and set in the pause menu.</summary>
public static class PlayerSettings
{
    /// <summary>Loudness of every sound, in percent.</summary>
    public static readonly SettingChoice Volume = new("Volume", [20, 40, 60, 80, 100], 100, v => $"Volume: {v}%");

    /// <summary>How fast game time runs, in percent of normal speed.</summary>
    public static readonly SettingChoice GameSpeed = new("GameSpeed", [100, 150, 200], 100, v => $"Game speed: {v / 100f:0.#}x");

    /// <summary>1 while the camera shakes; 0 holds it still (each shake still lasts as long).</summary>
    public static readonly SettingChoice CameraShake = new("CameraShake", [1, 0], 1, v => "Camera shake: " + OnOff(v));

    /// <summary>1 marks the low part of a health bar with stripes, so that it does not rely on its colour alone.</summary>
    public static readonly SettingChoice HealthStripes = new("HealthStripes", [0, 1], 0, v => "Low-health stripes: " + OnOff(v));

    /// <summary>Size of the battle HUD's readouts, in percent.</summary>
    public static readonly SettingChoice TextSize = new("HudTextSize", [100, 125, 150], 100, v => $"Text size: {v}%");

    public static bool cameraShakes => CameraShake.Get() != 0;
    public static bool healthStripes => HealthStripes.Get() != 0;

    private static string OnOff(int value) => value != 0 ? "On" : "Off";
}
