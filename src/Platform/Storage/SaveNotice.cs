namespace Platform;

/// <summary>
/// What the screen says about saving: once when progress stops being saved (with why), and once when it is saved
/// again, each for a few seconds; nothing while saving works. A log and standard error are not enough, as a player
/// who started the game without a terminal reads neither.
/// </summary>
public sealed class SaveNotice
{
    /// <summary>Seconds the notice that progress cannot be saved stays on screen.</summary>
    public const double ProblemSeconds = 10;

    /// <summary>Seconds the notice that saving works again stays on screen.</summary>
    public const double SavedAgainSeconds = 4;

    /// <summary>The words that begin the notice, followed by the store's reason.</summary>
    public const string Problem = "Progress cannot be saved: ";

    /// <summary>The notice once a save works again.</summary>
    public const string SavedAgain = "Progress is saved again.";

    private bool _failing;
    private string? _text;
    private double _until;

    /// <summary>The notice to show at <paramref name="now"/> (real seconds), or null, following <paramref name="store"/>'s state.</summary>
    public string? Text(IPreferenceStore store, double now)
    {
        string? problem = store.SaveProblem;
        if (problem != null && !_failing) Show(Problem + problem + ".", now + ProblemSeconds);
        else if (problem == null && _failing) Show(SavedAgain, now + SavedAgainSeconds);
        _failing = problem != null;
        return now < _until ? _text : null;
    }

    private void Show(string text, double until) => (_text, _until) = (text, until);
}
