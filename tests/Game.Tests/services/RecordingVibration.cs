namespace Game.Tests.services;

/// <summary>A vibration plugin that records its calls.</summary>
internal sealed class RecordingVibration : IVibration
{
    public int inits;
    public List<long> requests = new();
    public void Init() => inits++;
    public void Vibrate(long milliseconds) => requests.Add(milliseconds);
}
