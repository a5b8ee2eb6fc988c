namespace Platform;

/// <summary>The kind of an animator parameter.</summary>
public enum AnimatorParameterType { Trigger, Bool, Float, Int }
