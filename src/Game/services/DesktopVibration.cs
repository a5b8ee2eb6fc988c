using Platform;

namespace Game.Services;

/// <summary>A desktop vibrates the game controller when one is plugged in; without one, each request is written to the log.</summary>
public sealed class DesktopVibration : IVibration
{
    public void Init() { }

    public void Vibrate(long milliseconds)
    {
        var controller = World.Current.Controller;
        if (controller.connected) controller.Rumble(milliseconds / 1000f);
        else GameEssentials.PrintOut("Vibrating");
    }
}
