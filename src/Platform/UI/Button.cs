namespace Platform;

/// <summary>
/// A pressable widget: a press and release over it runs <see cref="onClick"/> while it is interactable.
/// Its target graphic is tinted by state (normal, pressed, disabled) without touching the graphic's own colour.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? _targetGraphic;
    private bool _pressed;

    /// <summary>A button with an empty click event, interactable and tinted white.</summary>
    public Button() => onClick = new UiEvent(this, nameof(onClick));

    /// <summary>Runs when a press that began on the button is released over it.</summary>
    public UiEvent onClick { get; private set; }

    /// <summary>When off, the button shows <see cref="disabledColor"/> and does not click.</summary>
    public bool interactable = true;

    /// <summary>Tint while interactable and not pressed.</summary>
    public Color normalColor = Color.White;
    /// <summary>Tint while a press on the button is held.</summary>
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    /// <summary>Tint while not interactable.</summary>
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The graphic tinted by the button's state; the first graphic on the button's object unless set.</summary>
    public Graphic? targetGraphic
    {
        get => _targetGraphic;
        set
        {
            _targetGraphic = value;
            if (value != null) value.tintSource = this;
        }
    }

    /// <summary>True between a press on the interactable button and its release.</summary>
    public bool isPressed => _pressed && interactable;

    /// <summary>The state colour the target graphic is multiplied by.</summary>
    public Color currentTint => !interactable ? disabledColor : _pressed ? pressedColor : normalColor;

    /// <summary>Takes the first graphic on its object as the target graphic unless one was set.</summary>
    protected override void Awake()
    {
        if (_targetGraphic == null) targetGraphic = GetComponent<Graphic>();
    }

    /// <summary>Forgets a press in progress, so that the button comes back unpressed.</summary>
    protected override void OnDisable() => _pressed = false;

    /// <summary>A clone gets its own click event, holding the template's listeners.</summary>
    protected override void OnCloned(Component original) => onClick = ((Button)original).onClick.CopyFor(this);

    /// <summary>Shows the pressed tint when interactable; the click itself comes with the release.</summary>
    public void OnPointerDown(PointerEventData eventData) => _pressed = interactable;

    /// <summary>
    /// Back to the normal tint; the click, if the release is over the button, is run by the pointer routing.
    /// </summary>
    public void OnPointerUp(PointerEventData eventData) => _pressed = false;
}
