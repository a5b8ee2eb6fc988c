using System.Numerics;

namespace Game.Tests.battle;

/// <summary>Vector comparisons that allow for float rounding through transforms.</summary>
internal static class Approx
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        if (Vector3.Distance(expected, actual) > tolerance) Assert.Fail($"Expected {expected} but found {actual}.");
    }

    /// <summary>Euler angles compared as directions on the circle, so that 270 and -90 match.</summary>
    public static void Angles(Vector3 expected, Vector3 actual, float toleranceDegrees = 0.01f)
    {
        for (int i = 0; i < 3; i++)
        {
            float d = ((expected[i] - actual[i]) % 360f + 540f) % 360f - 180f;
            if (MathF.Abs(d) > toleranceDegrees) Assert.Fail($"Expected angles {expected} but found {actual}.");
        }
    }
}
