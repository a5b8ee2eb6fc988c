using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Platform;

/// <summary>
/// Compiles, on the calling thread, code that no precompiled image holds and that a battle otherwise compiles on the
/// frame where it is first used: the engine's generic code over the runtime's value types (tweens of numbers, vectors
/// and colours, particle buffers growing, lists of points) and the runtime's vector sine and cosine at the width the
/// optimised rotation code calls once this machine's wider vector instructions are used.
/// </summary>
public static class FirstUseCode
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Compiles it all; call it on a worker while the window opens. A method the runtime does not have is left out.</summary>
    public static void WarmUp()
    {
        foreach (var type in new[] { typeof(ValueTween<float>), typeof(ValueTween<Vector2>), typeof(ValueTween<Vector3>), typeof(ValueTween<Color>) })
            PrepareAll(type);
        PrepareAll(typeof(List<Vector3>));
        // Called rather than prepared, so that what they call is compiled too.
        var particles = new Particle[1];
        Array.Resize(ref particles, 2);
        var states = new ParticleState[1];
        Array.Resize(ref states, 2);
        Prepare(typeof((Vector3, Quaternion)).GetConstructor([typeof(Vector3), typeof(Quaternion)]));
        PrepareVectorSineAndCosine();
    }

    private static void PrepareAll(Type type)
    {
        foreach (var m in type.GetMethods(Declared)) Prepare(m);
        foreach (var c in type.GetConstructors(Declared)) Prepare(c);
    }

    private static void Prepare(MethodBase? method)
    {
        if (method == null || method.IsAbstract || method.ContainsGenericParameters) return;
        var instantiation = method.DeclaringType is { IsGenericType: true } t
            ? t.GetGenericArguments().Select(a => a.TypeHandle).ToArray()
            : null;
        RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
    }

    // Quaternion.CreateFromYawPitchRoll's precompiled code works on 128-bit vectors; once it is hot, the runtime
    // recompiles it for this machine, and that code calls the sine and cosine over 256-bit doubles, compiled then.
    private static void PrepareVectorSineAndCosine()
    {
        var math = typeof(Vector128).Assembly.GetType("System.Runtime.Intrinsics.VectorMath");
        if (math == null) return;
        Type f = typeof(Vector128<float>), i = typeof(Vector128<int>), d = typeof(Vector256<double>), l = typeof(Vector256<long>);
        (string name, Type[] arguments)[] wanted =
        [
            ("SinCosSingle", [f, i, d, l]), ("<SinCosSingle>g__CoreImpl", [f, i, d, l]), ("SinCosReduce", [d, l]),
            ("Widen", [f, d]), ("Narrow", [d, f]), ("SinSinglePoly", [d]), ("CosSinglePoly", [d]), ("CosSingleSmall", [d]),
            ("CosSingleLarge", [d]),
        ];
        Prepare(typeof((Vector256<double>, Vector256<double>, Vector256<long>)).GetConstructor([d, d, l]));
        foreach (var (name, arguments) in wanted)
            foreach (var m in math.GetMethods(Declared))
            {
                if (!m.Name.StartsWith(name, StringComparison.Ordinal) || !m.IsGenericMethodDefinition || m.GetGenericArguments().Length != arguments.Length) continue;
                try
                {
                    Prepare(m.MakeGenericMethod(arguments));
                }
                catch (ArgumentException)
                {
                    // Another runtime's constraints: leave it to be compiled when used.
                }
            }
    }
}
