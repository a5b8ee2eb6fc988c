using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace App.Balance;

/// <summary>
/// Plays jobs in long-lived worker processes of this executable (the game's statics are per process, so one process
/// plays one battle at a time), handing each worker the next job as soon as it answers the last. Results come back in
/// job order, whatever worker played them.
/// </summary>
public sealed class WorkerPool(int workers)
{
    /// <summary>The option that starts this executable as a worker.</summary>
    public const string WorkerOption = "--balance-worker";

    /// <summary>Plays every job; <paramref name="done"/> is called (from any thread) after each.</summary>
    public JobResult[] Play(IReadOnlyList<BalanceJob> jobs, Action done)
    {
        var results = new JobResult[jobs.Count];
        var queue = new ConcurrentQueue<BalanceJob>(jobs);
        var failures = new ConcurrentBag<string>();
        var threads = Enumerable.Range(0, Math.Min(workers, jobs.Count)).Select(_ => new Thread(() =>
        {
            try
            {
                Serve(queue, results, done);
            }
            catch (Exception e) when (e is IOException or InvalidOperationException or JsonException or System.ComponentModel.Win32Exception)
            {
                failures.Add(e.Message);
            }
        })).ToList();
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();
        if (!failures.IsEmpty) throw new WorkerException(string.Join(" | ", failures.Distinct()));
        return results;
    }

    private static void Serve(ConcurrentQueue<BalanceJob> queue, JobResult[] results, Action done)
    {
        using var process = Process.Start(StartInfo()) ?? throw new InvalidOperationException("The worker process did not start.");
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            while (queue.TryDequeue(out var job))
            {
                process.StandardInput.WriteLine(JsonSerializer.Serialize(job, LabJson.Default.BalanceJob));
                process.StandardInput.Flush();
                string line = process.StandardOutput.ReadLine()
                    ?? throw new InvalidOperationException($"The worker ended during job {job.Index}: {errors.Result.Trim()}");
                results[job.Index] = JsonSerializer.Deserialize(line, LabJson.Default.JobResult)!;
                done();
            }
            process.StandardInput.Close();
            process.WaitForExit();
        }
        finally
        {
            if (!process.HasExited) process.Kill();
        }
    }

    private const string Gen0BudgetVariable = "DOTNET_GCGen0MaxBudget";

    // This executable again: its own launcher when it has one, else the runtime host with its assembly.
    private static ProcessStartInfo StartInfo()
    {
        string assembly = typeof(WorkerPool).Assembly.Location;
        string? self = Environment.ProcessPath;
        bool launcher = self != null && Path.GetFileNameWithoutExtension(self) == Path.GetFileNameWithoutExtension(assembly);
        var start = new ProcessStartInfo(launcher ? self! : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (!launcher) start.ArgumentList.Add(assembly);
        start.ArgumentList.Add(WorkerOption);
        // The window's small first generation (App.csproj) keeps its memory down; a worker plays battles by the
        // thousand, and collecting every MB cost it about 8 % more CPU. Its default budget is far below this cap (hex).
        start.Environment[Gen0BudgetVariable] = "40000000";
        return start;
    }
}
