namespace App.Balance;

/// <summary>A worker process of the lab could not be started, ended before it answered or answered something else than a result.</summary>
public sealed class WorkerException(string message) : Exception(message);
