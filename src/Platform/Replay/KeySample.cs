namespace Platform;

/// <summary>The keys held, and those that went down, from <see cref="Frame"/> on.</summary>
public sealed record KeySample(int Frame, Key[] Held, Key[] Pressed) : IReplaySample;
