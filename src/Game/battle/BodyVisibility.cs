using Platform;

namespace Game.Battle;

/// <summary>
/// Shows or hides a stick figure's other body parts (and whatever else must go with them) with its body renderer: the
/// game switches that one renderer, and the figure is built of one renderer per bone.
/// </summary>
public sealed class BodyVisibility : Component
{
    public Renderer body = null!;
    public List<Component> parts = new();

    protected override void Update() => Follow();

    /// <summary>Brings the parts in line with the body at once, for a switch made after this frame's Update (a film's step).</summary>
    public void Follow()
    {
        bool shown = body.enabled;
        foreach (var part in parts)
            if (part.enabled != shown) part.enabled = shown;
    }
}
