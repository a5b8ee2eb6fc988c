namespace Platform;

/// <summary>A named parameter of a controller with its starting value (bools and triggers as 0 or 1).</summary>
public sealed record AnimatorParameter(string name, AnimatorParameterType type, float defaultValue);
