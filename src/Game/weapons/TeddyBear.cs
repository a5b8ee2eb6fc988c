using System.Numerics;
using Platform;

namespace Game;

/// <summary>The thrown teddy bear: a dangling ragdoll that is knocked away on every landing and makes the other side laugh.</summary>
public sealed class TeddyBear : Component
{
    public int damageRate;
    public Transform myParent = null!;

    /// <summary>The bear's ragdoll bodies; element 0 is the hips.</summary>
    public List<RigidBody> bodyParts = new();

    /// <summary>Local rest position of the hips.</summary>
    public Vector3 hipPos;

    /// <summary>Local rest position.</summary>
    public Vector3 pos;

    /// <summary>Local rest rotation, Euler degrees.</summary>
    public Vector3 rot;
    public PlayersManager pm = null!;
    public CharacterManager cm = null!;

    public void ActivateTeddyBear() { }

    public void ThrowBack() { }

    public void ResetTheTeddy() { }
}
