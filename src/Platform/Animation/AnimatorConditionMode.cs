namespace Platform;

/// <summary>How a transition condition compares its parameter with the threshold.</summary>
public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equal, NotEqual }
