namespace Game.Services;

/// <summary>The phone's vibration plugin.</summary>
public interface IVibration
{
    /// <summary>Called once, when the sound and vibration service is created.</summary>
    void Init();

    void Vibrate(long milliseconds);
}
