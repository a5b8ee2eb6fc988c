namespace Platform;

/// <summary>A named call at a clip time in seconds, made on the components of the animator's object; the parameter is optional.</summary>
public sealed record AnimationEvent(float time, string functionName, object? parameter);
