namespace Platform;

/// <summary>A line or block of text drawn in its rect; the drawing host lays it out with its font.</summary>
public sealed class Label : Graphic
{
    /// <summary>The text shown; line breaks start new lines.</summary>
    public string text = "";

    /// <summary>Height of a line of text in canvas units.</summary>
    public float fontSize = 40f;

    /// <summary>Where the text sits in the rect.</summary>
    public TextAlignment alignment = TextAlignment.MiddleCenter;
    /// <summary>Draws in the bold face.</summary>
    public bool bold;

    /// <summary>Breaks lines at spaces to stay within the rect's width; off, each line runs on past it.</summary>
    public bool enableWordWrapping = true;

    /// <summary>Colour of a rim drawn round each glyph, so that the text reads over light and dark alike; clear draws none.</summary>
    public Color outlineColor = Color.Clear;

    /// <summary>Width of that rim in canvas units.</summary>
    public float outlineWidth = 3f;
}
