namespace Game;

/// <summary>The basic oscillator shapes.</summary>
internal enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}
