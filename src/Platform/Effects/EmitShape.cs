namespace Platform;

/// <summary>Where particles are born and which way they fly.</summary>
public enum EmitShape
{
    /// <summary>Inside a ball of the effect's radius, flying outwards in every direction.</summary>
    Sphere,

    /// <summary>The half of the sphere on the side of the emission direction.</summary>
    Hemisphere,

    /// <summary>From a disc of the effect's radius, within the cone angle around the emission direction.</summary>
    Cone,

    /// <summary>Anywhere in a box of the effect's box size, flying along the emission direction.</summary>
    Box,
}
