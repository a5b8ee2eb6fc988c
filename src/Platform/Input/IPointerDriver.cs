namespace Platform;

/// <summary>A scripted pointer (a bot) that a host asks, before each frame, in place of the mouse.</summary>
public interface IPointerDriver
{
    /// <summary>Reports this frame's pointer to <c>world.Pointer</c>.</summary>
    void Drive(World world);
}
