namespace Platform;

/// <summary>The time a world is current on this thread (see <see cref="World.Enter"/>); disposing it makes the one before current again.</summary>
public readonly struct WorldScope : IDisposable
{
    private readonly World _entered;
    private readonly World? _previous;

    internal WorldScope(World entered, World? previous)
    {
        _entered = entered;
        _previous = previous;
    }

    /// <summary>Makes the world that was current before the <see cref="World.Enter"/> current again.</summary>
    public void Dispose()
    {
        if (_entered != null) World.Leave(_entered, _previous);
    }
}
