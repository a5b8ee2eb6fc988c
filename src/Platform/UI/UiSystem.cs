namespace Platform;

/// <summary>Routes the pointer to canvas widgets: press, release, click, drag, selection.</summary>
public sealed class UiSystem
{
    private readonly World _world;

    internal UiSystem(World world) => _world = world;

    internal void ProcessPointer() { }
}
