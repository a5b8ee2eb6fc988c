using System.Globalization;

namespace Game.Tests.App;

/// <summary>Other processes as Linux's /proc shows them.</summary>
internal static class Processes
{
    /// <summary>A child process of <paramref name="parent"/>, or null while it has none.</summary>
    public static int? ChildOf(int parent)
    {
        foreach (string dir in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(dir), NumberStyles.None, CultureInfo.InvariantCulture, out int pid)) continue;
            if (Stat(pid) is { } stat && stat.parent == parent) return pid;
        }
        return null;
    }

    /// <summary>Whether the process has ended (a zombie that nobody has reaped yet counts as ended).</summary>
    public static bool IsGone(int pid) => Stat(pid) is not { } stat || stat.state == 'Z';

    // The fields after the command's name, which may hold spaces and brackets: the state, then the parent's id.
    private static (char state, int parent)? Stat(int pid)
    {
        try
        {
            string text = File.ReadAllText($"/proc/{pid}/stat");
            string[] after = text[(text.LastIndexOf(')') + 2)..].Split(' ');
            return (after[0][0], int.Parse(after[1], CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
