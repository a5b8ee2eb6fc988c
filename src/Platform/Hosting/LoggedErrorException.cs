namespace Platform;

/// <summary>Thrown by <see cref="SceneTester"/> when an error was logged that the test did not say it expects.</summary>
public sealed class LoggedErrorException(IReadOnlyList<string> errors) : Exception(
    $"{errors.Count} error(s) logged that the test does not expect (call ExpectError if it does):\n" + string.Join("\n", errors))
{
    /// <summary>The unexpected error messages, in the order they were logged.</summary>
    public IReadOnlyList<string> Errors { get; } = errors;
}
