namespace Platform;

/// <summary>The edge a horizontally filled image grows from.</summary>
public enum FillOrigin
{
    /// <summary>Fills from the left edge rightwards.</summary>
    Left,
    /// <summary>Fills from the right edge leftwards.</summary>
    Right,
}
