using System.Numerics;
using Platform;

namespace Game;

/// <summary>The bomb: the one in the hand stays; a clone of it is thrown and blasts on the ground or the victim.</summary>
public sealed class Bomb : Component
{
    public int damageRate;
    public RigidBody? rb;
    public Collider? col;
    public MeshRenderer? meshRenderer;
    public Transform myParent = null!;
    public ParticleEffect blast = null!;
    public ParticleEffect fuse = null!;

    /// <summary>Local rest position.</summary>
    public Vector3 pos;

    /// <summary>Local rest rotation, Euler degrees.</summary>
    public Vector3 rot;
    public PlayersManager pm = null!;
    public CharacterManager cm = null!;

    public void GetBombReady() { }

    public void BombBlast() { }
}
