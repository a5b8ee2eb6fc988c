namespace Platform;

/// <summary>The kind of an animator parameter.</summary>
public enum AnimatorParameterType
{
    /// <summary>Set once, consumed by the first transition that fires on it.</summary>
    Trigger,
    /// <summary>True or false, kept until set again.</summary>
    Bool,
    /// <summary>A number, compared with Greater and Less.</summary>
    Float,
    /// <summary>A whole number, compared with Greater, Less, Equal and NotEqual.</summary>
    Int,
}
