namespace Platform.Tests.Tweening;

/// <summary>The smallest colour target: a component that only holds a colour.</summary>
internal sealed class Tint : Component, IColorTarget
{
    public Color color { get; set; } = Color.White;
}
