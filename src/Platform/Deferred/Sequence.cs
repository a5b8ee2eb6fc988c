using System.Collections;

namespace Platform;

/// <summary>A running timed sequence (an iterator that yields waits), owned by a component.</summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Sequence(Component owner, IEnumerator routine, string? name)
    {
        this.owner = owner;
        this.name = name;
        _stack.Push(routine);
    }

    /// <summary>The component that started it; its object's deactivation or destruction stops the sequence.</summary>
    public Component owner { get; }
    /// <summary>The method name it was started by, or null for one started from an iterator.</summary>
    public string? name { get; }
    /// <summary>Set once it has run to its end or been stopped.</summary>
    public bool isDone { get; private set; }

    internal double resumeAt;
    internal bool realtime;
    internal Func<bool>? waitCondition;
    internal Sequence? waitFor;

    /// <summary>Ends the sequence before its next step; sequences waiting on it go on.</summary>
    public void Stop() => isDone = true;

    /// <summary>Runs the sequence up to its next wait. Returns false when it has ended.</summary>
    internal bool Advance(GameClock clock)
    {
        while (!isDone)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                if (_stack.Count == 0) { isDone = true; return false; }
                continue;
            }
            waitCondition = null;
            waitFor = null;
            realtime = false;
            switch (top.Current)
            {
                case null:
                    resumeAt = clock.timeAsDouble; // next frame
                    return true;
                case WaitForSeconds w:
                    resumeAt = clock.timeAsDouble + w.seconds;
                    return true;
                case WaitForSecondsRealtime r:
                    realtime = true;
                    resumeAt = clock.unscaledTimeAsDouble + r.seconds;
                    return true;
                case WaitUntil u:
                    waitCondition = u.condition;
                    return true;
                case Sequence s:
                    waitFor = s;
                    return true;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                default:
                    resumeAt = clock.timeAsDouble;
                    return true;
            }
        }
        return false;
    }

    internal bool IsDue(GameClock clock)
    {
        if (waitFor != null) return waitFor.isDone;
        if (waitCondition != null) return waitCondition();
        return realtime ? clock.unscaledTimeAsDouble >= resumeAt - 1e-9 : clock.timeAsDouble >= resumeAt - 1e-9;
    }
}
