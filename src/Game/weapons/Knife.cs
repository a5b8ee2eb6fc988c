using System.Numerics;
using Platform;

namespace Game;

/// <summary>The thrown knife: spins in flight and sticks where it lands or hits.</summary>
public sealed class Knife : Component
{
    public bool startRotate;
    public int damageRate;
    public RigidBody? rb;
    public Collider? col;
    public Transform myParent = null!;
    public Transform knifeDummy = null!;
    public ParticleEffect bloodDripping = null!;

    /// <summary>Local rest position.</summary>
    public Vector3 pos;

    /// <summary>Local rest rotation, Euler degrees.</summary>
    public Vector3 rot;
    public PlayersManager pm = null!;
    public CharacterManager cm = null!;

    public void GetKnifeReady() { }

    public void SliceThrough(CharacterManager cm) { }

    public void ResetTheKnife() { }
}
