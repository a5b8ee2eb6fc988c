/*
 * Builds the puff that the roller plays just before the flat figure lifts off: sixty particles in
 * a tenth of a second, with the position left to the caller.
 */
using System.Numerics;
using Platform;

namespace Game.WeaponKits;

/// <summary>The gust that blows a flattened figure away.</summary>
public static class RoadRollerEffects
{
    /// <summary>A burst of wind and leaves sweeping into the distance.</summary>
    public static ParticleEffect Gust(string name, Transform? parent)
    {
        var fx = Make(name, parent);
        fx.burstCount = 60;
        fx.duration = 0.1f;
        fx.startLifetime = new MinMax(1.2f, 2f);
        fx.startSpeed = new MinMax(5f, 10f);
        fx.startSize = new MinMax(0.1f, 0.25f);
        fx.angularSpeed = new MinMax(-360, 360);
        fx.shape = EmitShape.Cone;
        fx.coneAngle = 25;
        fx.radius = 1f;
        // Mostly along +z and a little upwards, roughly the way RoadRoller sends the paper figure,
        // so change the two together.
        fx.direction = new Vector3(0, 0.35f, 1f);
        fx.colorOverLifetime = new ColorGradient(new Color(0.95f, 0.98f, 1f, 0.9f), new Color(0.55f, 0.8f, 0.35f, 0f));
        return fx;
    }

    private static ParticleEffect Make(string name, Transform? parent) => new SceneObject(name, parent).AddComponent<ParticleEffect>();
}
