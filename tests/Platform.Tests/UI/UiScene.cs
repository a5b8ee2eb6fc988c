using System.Numerics;

namespace Platform.Tests.UI;

/// <summary>Builds small canvas scenes inline: one canvas named "Canvas" and boxes placed by their canvas rect.</summary>
internal static class UiScene
{
    public static SceneTester Build(Action<Transform> addWidgets)
    {
        var scenes = new SceneBuildList().Add("ui", w =>
        {
            var canvas = new SceneObject(w, "Canvas");
            canvas.AddComponent<Canvas>();
            addWidgets(canvas.transform);
        });
        return new SceneTester(scenes, "ui");
    }

    /// <summary>An image whose rect is (x, y, w, h) from its parent's lower-left corner.</summary>
    public static Image Box(Transform parent, string name, float x, float y, float w, float h)
    {
        var image = new SceneObject(parent.sceneObject.world, name, parent).AddComponent<Image>();
        var r = image.rectTransform;
        r.anchorMin = r.anchorMax = r.pivot = Vector2.Zero;
        r.anchoredPosition = new Vector2(x, y);
        r.sizeDelta = new Vector2(w, h);
        return image;
    }

    /// <summary>A button on a box; each click adds the button's name to <paramref name="clicks"/>.</summary>
    public static Button ButtonBox(Transform parent, string name, float x, float y, float w, float h, List<string>? clicks = null)
    {
        var button = Box(parent, name, x, y, w, h).sceneObject.AddComponent<Button>();
        if (clicks != null) button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }
}
