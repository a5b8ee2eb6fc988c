using Platform;

namespace Game;

/// <summary>The road roller that flattens the opponent.</summary>
public sealed class RoadRoller : Component
{
    public int damageRate;

    public void GetRoadRollerReady(WeaponsHolder wh) { }

    public void ScaleAllRigiBodies(Transform body) { }
}
