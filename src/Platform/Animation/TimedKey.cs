namespace Platform;

/// <summary>One key frame of a bone track: a value at a clip time in seconds.</summary>
public readonly record struct TimedKey<T>(float time, T value);
