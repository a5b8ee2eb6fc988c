namespace Platform;

/// <summary>Anything with a tintable colour (images, labels, renderers); colour tweens act on it.</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
