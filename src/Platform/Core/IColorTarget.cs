namespace Platform;

/// <summary>Anything with a tintable colour (images, labels, renderers); colour tweens act on it.</summary>
public interface IColorTarget
{
    /// <summary>The tint, multiplied into what it draws.</summary>
    Color color { get; set; }
}
