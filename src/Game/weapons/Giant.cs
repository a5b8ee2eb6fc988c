using Platform;

namespace Game;

/// <summary>The giant that walks in from the background and stamps on the victim.</summary>
public sealed class Giant : Component
{
    public int damageRate;
    public ParticleEffect dustEffect = null!;
    public SpriteRenderer crack = null!;

    public void GetReadyForAction(bool leftorright) { }

    public void StopMoving() { }
}
