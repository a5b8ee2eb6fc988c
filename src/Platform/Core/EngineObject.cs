namespace Platform;

/// <summary>Base of scene objects and components: a destroyed one compares equal to null, as game code expects.</summary>
public abstract class EngineObject
{
    /// <summary>True once the object has been destroyed; it then compares as empty.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True for an object that exists and has not been destroyed.</summary>
    public static bool IsAlive(EngineObject? o) => o is not null && !o.IsDestroyed;

    /// <summary>Lets <c>if (obj)</c> test that an object exists and is not destroyed.</summary>
    public static implicit operator bool(EngineObject? o) => IsAlive(o);

    /// <summary>Destroyed objects equal null and each other; living ones are equal only to themselves.</summary>
    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aliveA = IsAlive(a), aliveB = IsAlive(b);
        if (!aliveA || !aliveB) return aliveA == aliveB;
        return ReferenceEquals(a, b);
    }

    /// <summary>The negation of <c>==</c>: a destroyed object is not different from null.</summary>
    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>Same rules as <c>==</c>: a destroyed object equals null.</summary>
    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && !IsAlive(this);

    /// <summary>By identity, unaffected by destruction.</summary>
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
