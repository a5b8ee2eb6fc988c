/*
 * Renders one short ramp through DeviceSignal.Render and compares the 16-bit samples, so that
 * mute, the volume's clamp, master and pitch each show in the numbers.
 */
using Platform.Raylib;

namespace Platform.Tests.Window;

public class DeviceSignalTests
{
    private static readonly AudioClip Ramp = new("ramp", [0f, 0.25f, 0.5f, 0.75f, 1f, -1f], 100);

    /// <summary>
    /// At pitch 0.5 every second sample is the middle of its rounded neighbours: 16384 and 24575
    /// give 20479.5, so 20480, where 0.625 of 32767 would round to 20479. The last one has no
    /// successor and repeats.
    /// </summary>
    [Theory]
    // mute, volume, pitch, master, the samples the device gets (of full scale 32767)
    [InlineData(false, 1f, 1f, 1f, new short[] { 0, 8192, 16384, 24575, 32767, -32767 })]
    [InlineData(false, 0.5f, 1f, 1f, new short[] { 0, 4096, 8192, 12288, 16384, -16384 })]
    [InlineData(false, 1f, 1f, 0.5f, new short[] { 0, 4096, 8192, 12288, 16384, -16384 })]
    [InlineData(false, 3f, 1f, 1f, new short[] { 0, 8192, 16384, 24575, 32767, -32767 })]
    [InlineData(true, 1f, 1f, 1f, new short[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(false, 1f, 2f, 1f, new short[] { 0, 16384, 32767 })]
    [InlineData(false, 1f, 0.5f, 1f, new short[] { 0, 4096, 8192, 12288, 16384, 20480, 24575, 28671, 32767, 0, -32767, -32767 })]
    public void A_source_is_rendered_at_its_gain_clamped_to_one_and_at_its_pitch(bool mute, float volume, float pitch, float master, short[] expected)
    {
        Assert.Equal(expected, DeviceSignal.Render(Ramp, mute, volume, pitch, master));
    }
}
