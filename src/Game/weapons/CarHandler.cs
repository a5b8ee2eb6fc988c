using System.Numerics;
using Platform;

namespace Game;

/// <summary>The car that runs the opponent over.</summary>
public sealed class CarHandler : Component
{
    public int damageRate;

    public void GetCarReady(Vector3 Pos, float X) { }

    public void StopCar() { }
}
