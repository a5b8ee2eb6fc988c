namespace Platform.Tests.UI;

/// <summary>Game code that reads the selected widget when it sees a press in its Update.</summary>
internal sealed class SelectionProbe : Component
{
    public readonly List<string?> seenOnPress = new();

    protected override void Update()
    {
        if (Input.pointerPressed) seenOnPress.Add(Ui.selected?.name);
    }
}
