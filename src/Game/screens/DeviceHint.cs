using Platform;

namespace Game.Screens;

/// <summary>A hint that names the keys, or the controller's buttons while the controller was used last.</summary>
[RunsWhilePaused]
public sealed class DeviceHint : Component
{
    public Label label = null!;
    public string keysText = "", controllerText = "";

    protected override void OnEnable() => Show();

    protected override void Update() => Show();

    private void Show()
    {
        string text = world.Controller.usedLast ? controllerText : keysText;
        if (label.text != text) label.text = text;
    }

    /// <summary>Makes <paramref name="label"/> name the keys or the controller's buttons, whichever was used last.</summary>
    public static DeviceHint On(Label label, string keysText, string controllerText)
    {
        var hint = label.sceneObject.AddComponent<DeviceHint>();
        hint.label = label;
        hint.keysText = keysText;
        hint.controllerText = controllerText;
        label.text = keysText;
        return hint;
    }
}
