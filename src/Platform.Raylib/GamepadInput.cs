using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>The first game controller the window library sees: reports it to the world and plays its rumble.</summary>
internal sealed class GamepadInput
{
    private const int Pad = 0;
    private const float RumbleStrength = 0.6f;

    // Each engine button with the window library's: it names them by their place on the pad.
    private static readonly (PadButton button, GamepadButton code)[] PadMap =
    {
        (PadButton.A, GamepadButton.RightFaceDown),
        (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.X, GamepadButton.RightFaceLeft),
        (PadButton.Y, GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.LeftTrigger, GamepadButton.LeftTrigger2),
        (PadButton.RightTrigger, GamepadButton.RightTrigger2),
        (PadButton.Back, GamepadButton.MiddleLeft),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp),
        (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft),
        (PadButton.DpadRight, GamepadButton.LeftFaceRight),
    };

    private readonly HashSet<PadButton> _held = [];

    /// <summary>Reports whether a controller is there, its buttons and its left stick (the library's y points down, the engine's up).</summary>
    public void Report(ControllerState controller)
    {
        _held.Clear();
        bool there = IsGamepadAvailable(Pad);
        if (there)
            foreach (var (button, code) in PadMap)
                if (IsGamepadButtonDown(Pad, code)) _held.Add(button);
        var stick = there ? new Vector2(GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -GetGamepadAxisMovement(Pad, GamepadAxis.LeftY)) : Vector2.Zero;
        controller.Report(there, _held, stick);
    }

    /// <summary>Plays the rumble the game asked for this frame, if any.</summary>
    public static void PlayRumble(ControllerState controller)
    {
        if (controller.TakeRumble() is > 0 and var seconds) SetGamepadVibration(Pad, RumbleStrength, RumbleStrength, seconds);
    }
}
