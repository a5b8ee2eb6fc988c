namespace Platform.Tests.Animation;

/// <summary>Receives animation events and records each call, with the probe's label, in a shared journal.</summary>
public sealed class EventProbe : Component
{
    public List<string> journal = new();
    public string label = "probe";
    public bool throws;

    public void Hit()
    {
        journal.Add(label + ":Hit");
        if (throws) throw new InvalidOperationException("hit went wrong");
    }

    private void Step() => journal.Add(label + ":Step");

    public void Shout(string word) => journal.Add(label + ":" + word);

    public int Count(string call) => journal.Count(e => e == label + ":" + call);
}
