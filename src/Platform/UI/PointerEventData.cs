using System.Numerics;

namespace Platform;

/// <summary>
/// The pointer as the widgets see it during a press. The UI system reuses one instance for all events,
/// so read it in the handler and do not keep it.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position in canvas units (origin bottom-left).</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Pointer position in screen pixels (origin bottom-left).</summary>
    public Vector2 screenPosition { get; internal set; }

    /// <summary>Where the press began, in canvas units.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>Movement in canvas units since the previous event of this press.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>The object that took the press (null once a drag elsewhere has taken it over).</summary>
    public SceneObject? pressedObject { get; internal set; }

    /// <summary>The object of the topmost widget under the pointer at the press or the release; null over no widget.</summary>
    public SceneObject? hitObject { get; internal set; }

    /// <summary>True once the press has become a drag.</summary>
    public bool dragging { get; internal set; }
}
