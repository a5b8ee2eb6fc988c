using Platform;

namespace Game.Screens;

/// <summary>Presses the button on its object when one of its keys goes down, as a click would, while the button can be pressed.</summary>
public sealed class ButtonKeys : Component
{
    public Key[] keys = Array.Empty<Key>();
    private Button? button;

    protected override void Start() => button = GetComponent<Button>();

    protected override void Update()
    {
        if (button is not { isActiveAndEnabled: true, interactable: true } || !Array.Exists(keys, Input.GetKeyDown)) return;
        Press(button);
    }

    /// <summary>Presses <paramref name="button"/> as a click does.</summary>
    public static void Press(Button button)
    {
        // A click selects the button before its bindings run; the extra weapon buttons read which one it was.
        Ui.selected = button.sceneObject;
        button.onClick.Invoke();
    }

    /// <summary>Gives <paramref name="button"/> the keys that press it.</summary>
    public static void Bind(Button button, params Key[] keys) => button.sceneObject.AddComponent<ButtonKeys>().keys = keys;
}
