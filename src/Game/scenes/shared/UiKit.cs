using System.Numerics;
using Game.SceneData.Artwork;
using Platform;

namespace Game.SceneData.Shared;

/// <summary>
/// Small builders for canvas widgets. A widget is placed by one anchor point of its parent (fractions, (0, 0) lower-left),
/// its pivot's offset from that point and its size, all in canvas units; the pivot defaults to the anchor, so that a
/// widget anchored to a corner or an edge grows inwards.
/// </summary>
public static class UiKit
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Middle = new(0.5f, 0.5f), Bottom = new(0.5f, 0);

    /// <summary>An empty rect; <paramref name="pivot"/> defaults to <paramref name="anchor"/>.</summary>
    public static SceneObject Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var o = new SceneObject(name, parent);
        var r = o.AddComponent<RectTransform>();
        r.anchorMin = r.anchorMax = anchor;
        r.pivot = pivot ?? anchor;
        r.anchoredPosition = position;
        r.sizeDelta = size;
        return o;
    }

    /// <summary>A rect that covers its parent.</summary>
    public static SceneObject Fill(string name, Transform parent)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<RectTransform>().Stretch();
        return o;
    }

    /// <summary>A sprite of the whole texture.</summary>
    public static Sprite Art(Texture texture) => new(texture);

    /// <summary>A rounded panel made for the rect's own size, so that its corners stay crisp; images draw it sliced.</summary>
    public static Sprite Panel(Vector2 size) => UiArt.Panel((int)size.X, (int)size.Y);

    public static Image Image(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        Sprite? sprite = null, Vector2? pivot = null)
    {
        var image = Rect(name, parent, anchor, position, size, pivot).AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        if (sprite != null && sprite.border != Vector4.Zero) image.type = ImageType.Sliced;
        return image;
    }

    /// <summary>A decoration that lets presses through to what lies under it.</summary>
    public static Image Backdrop(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        Sprite? sprite = null, Vector2? pivot = null)
    {
        var image = Image(name, parent, anchor, position, size, color, sprite, pivot);
        image.raycastTarget = false;
        return image;
    }

    public static Label Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text,
        float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter, bool bold = true)
    {
        var label = Rect(name, parent, anchor, position, size).AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        label.bold = bold;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A pressable image; a caption, when given, is its child label filling it.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color,
        Sprite? sprite = null, string? caption = null, float fontSize = 56, Color? captionColor = null)
    {
        var image = Image(name, parent, anchor, position, size, color, sprite);
        var button = image.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        if (caption != null) Label("Caption", image.transform, Middle, Vector2.Zero, size, caption, fontSize, captionColor ?? Color.White);
        return button;
    }
}
