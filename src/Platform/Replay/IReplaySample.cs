namespace Platform;

/// <summary>A recorded value that holds from its frame on.</summary>
public interface IReplaySample
{
    int Frame { get; }
}
