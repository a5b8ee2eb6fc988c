namespace Platform;

/// <summary>The buttons of a game controller, named by their place on an Xbox-style pad; a host maps its own onto these.</summary>
public enum PadButton
{
    /// <summary>The lower face button (A).</summary>
    A,
    /// <summary>The right face button (B).</summary>
    B,
    /// <summary>The left face button (X).</summary>
    X,
    /// <summary>The upper face button (Y).</summary>
    Y,
    /// <summary>The left shoulder button (LB).</summary>
    LeftShoulder,
    /// <summary>The right shoulder button (RB).</summary>
    RightShoulder,
    /// <summary>The left trigger (LT).</summary>
    LeftTrigger,
    /// <summary>The right trigger (RT).</summary>
    RightTrigger,
    /// <summary>The left middle button (Back, View or Select).</summary>
    Back,
    /// <summary>The right middle button (Start or Menu).</summary>
    Start,
    /// <summary>The D-pad's up.</summary>
    DpadUp,
    /// <summary>The D-pad's down.</summary>
    DpadDown,
    /// <summary>The D-pad's left.</summary>
    DpadLeft,
    /// <summary>The D-pad's right.</summary>
    DpadRight,
}
