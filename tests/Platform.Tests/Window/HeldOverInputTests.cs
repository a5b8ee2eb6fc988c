using Platform.Raylib;

namespace Platform.Tests.Window;

public class HeldOverInputTests
{
    // A keyboard and a button whose state a test sets frame by frame.
    private readonly HashSet<string> _down = [], _pressed = [];
    private bool _button;

    /// <summary>
    /// The delegates read the live sets and field, so changes a test makes after this call still
    /// reach the input.
    /// </summary>
    private HeldOverInput<string> Input() => new(_down.Contains, _pressed.Contains, () => _button);

    [Fact]
    public void A_key_held_from_before_the_run_counts_only_from_its_next_press()
    {
        _down.Add("Esc");
        var input = Input();
        input.Note(["Esc", "Enter"]);
        Assert.False(input.KeyDown("Esc"));

        _down.Clear();
        Assert.False(input.KeyDown("Esc"));

        _down.Add("Esc");
        _pressed.Add("Esc");
        Assert.True(input.KeyDown("Esc"));
    }

    [Fact]
    public void Keys_pressed_after_the_run_began_and_a_key_tapped_within_one_frame_count_at_once()
    {
        var input = Input();
        input.Note(["Esc", "Enter"]);
        // Enter was listed in Note but was not down then, so it is not held back.
        _down.Add("Enter");
        Assert.True(input.KeyDown("Enter"));

        // Pressed and let go between two frames: down no longer, yet pressed.
        _down.Clear();
        _pressed.Add("Esc");
        Assert.True(input.KeyDown("Esc"));
    }

    [Fact]
    public void A_key_held_over_that_is_let_go_and_pressed_again_within_one_frame_counts_at_once()
    {
        _down.Add("Esc");
        var input = Input();
        input.Note(["Esc"]);

        // Still down when the frame looks, but the window's queue of presses has a fresh press of it.
        _pressed.Add("Esc");
        Assert.True(input.KeyDown("Esc"));
    }

    [Fact]
    public void The_button_held_from_before_the_run_is_up_for_the_game_until_it_is_let_go_and_pressed_again()
    {
        _button = true;
        var input = Input();
        // No keys are listed, yet the held button is still noted.
        input.Note([]);
        Assert.False(input.ButtonDown());
        _button = false;
        Assert.False(input.ButtonDown());
        _button = true;
        Assert.True(input.ButtonDown());
    }
}
