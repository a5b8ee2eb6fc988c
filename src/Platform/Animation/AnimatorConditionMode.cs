namespace Platform;

/// <summary>How a transition condition compares its parameter with the threshold.</summary>
public enum AnimatorConditionMode
{
    /// <summary>The bool parameter is true.</summary>
    If,
    /// <summary>The bool parameter is false.</summary>
    IfNot,
    /// <summary>The float or int parameter is above the threshold.</summary>
    Greater,
    /// <summary>The float or int parameter is below the threshold.</summary>
    Less,
    /// <summary>The int parameter equals the threshold.</summary>
    Equal,
    /// <summary>The int parameter differs from the threshold.</summary>
    NotEqual,
}
