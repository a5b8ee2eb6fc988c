/*
 * Checks how controller reports turn into keyboard keys, into the record of which device was used
 * last, and into rumble for the host. Tests feed whole controller states through Pad and read the
 * keyboard or controller of an otherwise empty scene. Step moves to the next frame, which is what
 * separates a fresh press from a held key.
 */
using System.Numerics;

namespace Platform.Tests.Core;

public class ControllerStateTests
{
    private static readonly HashSet<PadButton> None = [];

    private static SceneTester Empty() => new(new SceneBuildList().Add("Empty", _ => { }), "Empty");

    /// <summary>
    /// Each call reports the complete state, so a button left out is released and a stick left out
    /// is centred. Pad(t) alone therefore lets go of everything while the controller stays present.
    /// </summary>
    private static void Pad(SceneTester t, Vector2 stick = default, params PadButton[] held) => t.World.Controller.Report(true, held.ToHashSet(), stick);

    [Theory]
    [InlineData(PadButton.A, Key.Enter)]
    [InlineData(PadButton.RightTrigger, Key.Enter)]
    [InlineData(PadButton.B, Key.Escape)]
    [InlineData(PadButton.Start, Key.Escape)]
    [InlineData(PadButton.DpadLeft, Key.Left)]
    [InlineData(PadButton.DpadUp, Key.Up)]
    [InlineData(PadButton.RightShoulder, Key.Digit2)]
    [InlineData(PadButton.Back, Key.Digit6)]
    public void A_button_holds_its_key_and_presses_it_once(PadButton button, Key key)
    {
        using var t = Empty();
        Pad(t, default, button);
        Assert.True(t.World.Keyboard.WasPressedThisFrame(key));
        // Without this step the key would still count as pressed this frame.
        t.Step();
        Pad(t, default, button);
        Assert.True(t.World.Keyboard.IsHeld(key) && !t.World.Keyboard.WasPressedThisFrame(key));
        Pad(t);
        Assert.False(t.World.Keyboard.IsHeld(key));
    }

    [Fact]
    public void A_key_held_on_the_keyboard_and_the_controller_at_once_is_one_press_held_until_both_let_go()
    {
        using var t = Empty();
        var keys = t.World.Keyboard;
        keys.Report(Key.Enter, true);
        t.Step();
        Pad(t, default, PadButton.A);
        // The keyboard already holds Enter, so the controller's A adds a second holder and not a
        // second press.
        Assert.False(keys.WasPressedThisFrame(Key.Enter));
        keys.Report(Key.Enter, false);
        Assert.True(keys.IsHeld(Key.Enter));
        Pad(t);
        Assert.False(keys.IsHeld(Key.Enter));
    }

    [Theory]
    [InlineData(0.6f, 0f, Key.Right)]
    [InlineData(-0.6f, 0.2f, Key.Left)]
    [InlineData(0.1f, 0.7f, Key.Up)]
    [InlineData(0f, -0.9f, Key.Down)]
    public void The_left_stick_leaning_past_half_holds_an_arrow(float x, float y, Key key)
    {
        using var t = Empty();
        Pad(t, new Vector2(x * 0.8f, y * 0.8f));
        // At 0.8 of the lean some rows fall below the threshold and others do not: 0.6 becomes
        // 0.48, but 0.9 becomes 0.72. The expected result is therefore worked out from the
        // threshold for the main axis.
        Assert.Equal(MathF.Abs(key is Key.Left or Key.Right ? x : y) * 0.8f >= ControllerState.StickThreshold, t.World.Keyboard.IsHeld(key));
        Pad(t, new Vector2(x, y));
        Assert.True(t.World.Keyboard.IsHeld(key));
        // The smaller lean on the other axis, such as 0.2 beside -0.6, must not hold a second
        // arrow.
        Assert.Single(Enum.GetValues<Key>(), t.World.Keyboard.IsHeld);
    }

    [Fact]
    public void The_device_used_last_follows_the_last_press_of_a_button_a_key_or_the_pointer()
    {
        using var t = Empty();
        var pad = t.World.Controller;
        Pad(t, default, PadButton.A);
        t.Step();
        Assert.True(pad.usedLast);
        Pad(t);
        t.PressKey(Key.Space);
        Assert.False(pad.usedLast);
        Pad(t, default, PadButton.DpadDown);
        t.Step();
        Pad(t);
        t.Tap(new Vector2(500, 500));
        Assert.False(pad.usedLast);
    }

    [Fact]
    public void Rumble_reaches_the_host_once_and_only_while_a_controller_is_there()
    {
        using var t = Empty();
        var pad = t.World.Controller;
        pad.Rumble(0.3f);
        // No controller has been reported yet, so the request is dropped and does not wait for one
        // to appear.
        Assert.Equal(0f, pad.TakeRumble());

        Pad(t);
        pad.Rumble(0.2f);
        pad.Rumble(0.5f);
        Assert.Equal(0.5f, pad.TakeRumble());
        // Taking the rumble clears it, so the host gets one request only once.
        Assert.Equal(0f, pad.TakeRumble());
    }
}
