namespace Platform;

/// <summary>The pointer from <see cref="Frame"/> on, in screen pixels of the screen size then current.</summary>
public sealed record PointerSample(int Frame, bool Held, bool Pressed, bool Released, float X, float Y) : IReplaySample;
