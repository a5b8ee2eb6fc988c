namespace App;

/// <summary>A bad command line: unknown option or bad value.</summary>
public sealed class OptionsException(string message) : Exception(message);
