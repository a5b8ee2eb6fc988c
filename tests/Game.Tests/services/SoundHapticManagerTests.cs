/*
 * Tests how SoundHapticManager turns its sound table into audio sources and how the saved sound
 * and vibration switches gate it. xUnit constructs the class anew for each test, so each one
 * starts with a fresh world, the same four-entry table and a RecordingVibration in place of a real
 * plugin. Tests call the manager directly, then read the clip names the audio host recorded, the
 * state of the sources or the recorded vibration requests.
 */
using Platform;

namespace Game.Tests.services;

[Collection("Game")]
public class SoundHapticManagerTests
{
    private readonly SceneTester _t;
    private readonly SoundHapticManager _shm;
    private readonly RecordingVibration _vibration = new();

    public SoundHapticManagerTests()
    {
        // The order matters: tests address entries by index, 0 for the spin, 1 for the first Kick
        // and 3 for the looping flames.
        var table = new[]
        {
            ServicesObject.Sound("SpinWheel", "spin"),
            ServicesObject.Sound("Kick", "kick-first"),
            ServicesObject.Sound("Kick", "kick-second"),
            ServicesObject.Sound("FlameThrower", "flames", loop: true),
        };
        // Only the first Kick gets settings of its own, each with a different value, so a setting
        // copied to the wrong property shows up in the creation test.
        table[1].volume = 0.25f;
        table[1].pitch = 1.5f;
        table[1].priority = 7;
        table[1].mute = true;
        // The recorder is assigned inside the builder so that it is in place when the manager is
        // created; the creation test expects exactly one init on it.
        _t = GameTester.Open(new SceneBuildList().Add("t", _ => ServicesObject.Build(sounds: table).shm.vibration = _vibration), "t");
        _shm = GameEssentials.instance!.shm;
        _t.Step();
    }

    private List<string> Played => _t.Host.Audio.Played;
    private SavedData Switches => GameEssentials.instance!.sd;

    [Fact]
    public void Creation_gives_each_table_entry_its_own_source_with_the_entry_settings()
    {
        var sources = _shm.sceneObject.GetComponents<AudioSource>();

        // Compares in order as well: the source at position n on the object must be the one stored
        // in table entry n.
        Assert.Equal(_shm.sounds.Select(s => s.source), sources);
        var kick = sources[1];
        Assert.Equal(("kick-first", true, false, 1.5f, 0.25f, 7), (kick.clip!.name, kick.mute, kick.loop, kick.pitch, kick.volume, kick.priority));
        Assert.True(sources[3].loop);
        Assert.Same(GameEssentials.instance, _shm.gameEssentials);
        Assert.Equal(1, _vibration.inits);
    }

    [Fact]
    public void Of_two_entries_with_one_name_only_the_first_plays_and_unknown_names_play_nothing()
    {
        _shm.PlayAudio("Kick");
        _shm.PlayAudio("Kick");
        // Differs from the entry's name only in case and must find nothing, so the two recorded
        // plays come from the calls above.
        _shm.PlayAudio("kick");
        _shm.PlayAudio("Nothing");

        Assert.Equal(new[] { "kick-first", "kick-first" }, Played);
        Assert.Empty(_t.Errors);
    }

    [Fact]
    public void Each_play_restarts_the_one_source_of_its_entry()
    {
        for (int i = 0; i < 3; i++)
        {
            _shm.PlayAudio("SpinWheel");
            Assert.True(_shm.sounds[0].source!.isPlaying);
            _t.Step();
        }

        Assert.Equal(new[] { "spin", "spin", "spin" }, Played);
        // Three plays leave the count at one source for each of the four entries.
        Assert.Equal(4, _shm.sceneObject.GetComponents<AudioSource>().Count);
    }

    [Theory]
    [InlineData("On", true)]
    [InlineData("off", true)]
    [InlineData("OFF", true)]
    [InlineData("", true)]
    [InlineData("Off", false)]
    public void Only_the_exact_text_Off_silences_the_sounds(string state, bool plays)
    {
        Switches.SetSoundState(state);

        _shm.PlayAudio("SpinWheel");

        Assert.Equal(plays ? new[] { "spin" } : Array.Empty<string>(), Played);
    }

    [Fact]
    public void Switching_sound_off_lets_a_playing_sound_play_on_and_silences_its_stop()
    {
        _shm.PlayAudio("FlameThrower");
        Switches.SetSoundState("Off");

        // With the switch at "Off" the stop request is ignored, so the loop is still playing a
        // frame later; the same call works once the switch is back at "On".
        _shm.StopAudio("FlameThrower");
        _t.Step();
        Assert.True(_shm.sounds[3].source!.isPlaying);

        Switches.SetSoundState("On");
        _shm.StopAudio("FlameThrower");
        Assert.False(_shm.sounds[3].source!.isPlaying);
    }

    [Fact]
    public void Audio_off_disables_every_source_until_audio_on()
    {
        _shm.Audio_Off();
        _shm.PlayAudio("SpinWheel");
        Assert.Empty(Played);
        Assert.All(_shm.sounds, s => Assert.False(s.source!.enabled));

        _shm.Audio_On();
        _shm.PlayAudio("SpinWheel");
        Assert.Equal(new[] { "spin" }, Played);
    }

    [Theory]
    [InlineData("On", true)]
    [InlineData("off", true)]
    [InlineData("Off", false)]
    public void The_vibration_switch_decides_whether_the_plugin_vibrates(string state, bool vibrates)
    {
        Switches.SetHepaticState(state);

        _shm.Vibrate(40);

        Assert.Equal(vibrates ? new[] { 40L } : Array.Empty<long>(), _vibration.requests);
    }

    [Fact]
    public void The_desktop_vibration_writes_Vibrating_to_the_log()
    {
        // Replaced after creation, so Vibrate has to use the field's current value rather than one
        // kept from the start.
        _shm.vibration = new DesktopVibration();

        _shm.Vibrate(40);

        Assert.Contains((LogLevel.Info, "Vibrating"), _t.Log.Entries);
    }
}
