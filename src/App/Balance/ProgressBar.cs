namespace App.Balance;

/// <summary>A one-line progress bar on standard error, drawn only when it is a terminal, so that logs and pipes stay clean.</summary>
public sealed class ProgressBar(int total)
{
    private const int Width = 40;
    private readonly bool _shown = !Console.IsErrorRedirected;
    private readonly object _gate = new();
    private readonly DateTime _start = DateTime.UtcNow;
    private int _done, _drawn = -1;

    public void Step()
    {
        lock (_gate)
        {
            _done++;
            // At most a hundred redraws, whatever the total.
            int permille = total == 0 ? 1000 : _done * 1000 / total;
            if (!_shown || permille / 10 == _drawn) return;
            _drawn = permille / 10;
            int filled = permille * Width / 1000;
            double seconds = (DateTime.UtcNow - _start).TotalSeconds;
            Console.Error.Write($"\r[{new string('#', filled)}{new string('.', Width - filled)}] {_done}/{total} {seconds:0}s ");
        }
    }

    public void Finish()
    {
        if (_shown) Console.Error.WriteLine();
    }
}
