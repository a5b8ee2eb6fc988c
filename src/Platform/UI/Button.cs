namespace Platform;

/// <summary>
/// A pressable widget: a press and release over it runs <see cref="onClick"/> while it is interactable.
/// Its target graphic is tinted by state (normal, pressed, disabled) without touching the graphic's own colour.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? _targetGraphic;
    private bool _pressed;

    public Button() => onClick = new UiEvent(this, nameof(onClick));

    /// <summary>Runs when a press that began on the button is released over it.</summary>
    public UiEvent onClick { get; private set; }

    /// <summary>When off, the button shows <see cref="disabledColor"/> and does not click.</summary>
    public bool interactable = true;

    public Color normalColor = Color.White;
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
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

    protected override void Awake()
    {
        if (_targetGraphic == null) targetGraphic = GetComponent<Graphic>();
    }

    protected override void OnDisable() => _pressed = false;

    /// <summary>A clone gets its own click event, holding the template's listeners.</summary>
    protected override void OnCloned(Component original) => onClick = ((Button)original).onClick.CopyFor(this);

    public void OnPointerDown(PointerEventData eventData) => _pressed = interactable;

    public void OnPointerUp(PointerEventData eventData) => _pressed = false;
}
