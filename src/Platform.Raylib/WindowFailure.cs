namespace Platform.Raylib;

/// <summary>Tells the messages of a window library that could not start from its harmless complaints.</summary>
public static class WindowFailure
{
    // GLFW's codes for a missing API, an unsupported context version and an unavailable pixel format.
    private static readonly string[] FatalErrors = ["Error: 65542 ", "Error: 65543 ", "Error: 65545 "];

    public static bool IsFatal(string message) =>
        message.Contains("GLFW: Failed to initialize", StringComparison.Ordinal)
        || message.Contains("Failed to open display", StringComparison.Ordinal)
        || FatalErrors.Any(code => message.Contains(code, StringComparison.Ordinal));
}
