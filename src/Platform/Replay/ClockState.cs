namespace Platform;

/// <summary>The game clock's readings and the time waiting for the next fixed step, at the start of a recorded battle.</summary>
public readonly record struct ClockState(float timeScale, double time, double unscaledTime, double fixedTime, int frameCount, double fixedBacklog = 0, float speed = 1);
