namespace Platform;

/// <summary>The current world's UI: the selected widget and whether the pointer is over the UI.</summary>
public static class Ui
{
    /// <summary>The object that took the last press (a button or another press handler), or null.</summary>
    public static SceneObject? selected
    {
        get => World.Current.Ui.selected;
        set => World.Current.Ui.selected = value;
    }

    /// <summary>Whether the pointer is over a widget that takes hits.</summary>
    public static bool IsPointerOverWidget => World.Current.Ui.IsPointerOverWidget;
}
