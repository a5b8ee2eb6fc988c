namespace Platform;

/// <summary>A recorded value that holds from its frame on.</summary>
public interface IReplaySample
{
    /// <summary>The frame, counted from the battle's start, from which the value holds.</summary>
    int Frame { get; }
}
