namespace Platform;

/// <summary>A value that holds from <see cref="Frame"/> on, until the next sample of its kind.</summary>
public sealed record ValueSample<T>(int Frame, T Value) : IReplaySample;
