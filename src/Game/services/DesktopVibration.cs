namespace Game.Services;

/// <summary>A desktop has nothing to vibrate: each request is written to the log instead.</summary>
public sealed class DesktopVibration : IVibration
{
    public void Init() { }

    public void Vibrate(long milliseconds) => GameEssentials.PrintOut("Vibrating");
}
