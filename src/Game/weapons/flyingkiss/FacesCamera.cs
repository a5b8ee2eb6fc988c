using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>Keeps its object square to the main camera, which looks along +z: a flat shape that must show its face whichever way its holder turns.</summary>
public sealed class FacesCamera : Component
{
    protected override void Update() => transform.rotation = Quaternion.Identity;
}
