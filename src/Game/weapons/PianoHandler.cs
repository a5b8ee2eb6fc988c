using Platform;

namespace Game;

/// <summary>A piano dropped on the victim; the holder drops a fresh clone each time.</summary>
public sealed class PianoHandler : Component
{
    public int damageRate;

    public void GetPianoReady(WeaponsHolder wh) { }

    public void SmashPiano() { }

    public void DeactiveAll() { }
}
