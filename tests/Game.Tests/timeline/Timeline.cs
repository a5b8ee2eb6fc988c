using System.Globalization;
using System.Reflection;
using Platform;

namespace Game.Tests.timeline;

/// <summary>
/// Watches a battle or a showcase frame by frame and logs, with the real seconds since it started watching, what each
/// frame changed: the sounds started and stopped; each figure's animation state, health and ragdoll; the effects
/// started and stopped, with where they showed; the camera shakes, the time scale, the spin button, the move named
/// under the stage, the result screens, the turn and the weapons made ready; and what the test's own watches report.
/// </summary>
internal sealed class Timeline
{
    private readonly SceneTester _t;
    private readonly double _start;
    private readonly Dictionary<string, string> _last = new();
    private readonly Dictionary<ParticleEffect, bool> _playing = new();
    private readonly Dictionary<ParticleEffect, string> _roles = new();
    private readonly List<(string key, Func<string?> read)> _watches = new();
    private readonly HashSet<string> _thrown = new();
    private int _played, _stopped;
    private float _shake;

    public Timeline(SceneTester t)
    {
        _t = t;
        _start = t.World.Time.unscaledTimeAsDouble;
        _played = t.Host.Audio.Played.Count;
        _stopped = t.Host.Audio.Stopped.Count;
        foreach (var e in t.FindAll<ParticleEffect>()) _playing[e] = e.isPlaying;
        Observe(note: false);
        var events = BattleEvents.Of(t.World);
        events.WeaponReady += (holder, type) => Note($"ready {(holder.name.Contains("Left", StringComparison.Ordinal) ? "player" : "enemy")} {type}");
    }

    public List<(double at, string what)> Events { get; } = new();

    /// <summary>Logs the value of <paramref name="read"/> each time it changes; null logs nothing.</summary>
    public void Watch(string key, Func<string?> read)
    {
        _watches.Add((key, read));
        _last[key] = read() ?? "";
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time, logging each.</summary>
    public void RunFor(float seconds)
    {
        for (int i = _t.Host.FramesFor(seconds); i > 0; i--) Step();
    }

    public void Step()
    {
        _t.Step();
        Look();
    }

    /// <summary>Logs what changed since the last look (such as what the call that started the turn did at once).</summary>
    public void Look() => Observe(note: true);

    private void Observe(bool note)
    {
        var audio = _t.Host.Audio;
        for (; _played < audio.Played.Count; _played++) Note("sound " + SoundName(audio.Played[_played]));
        for (; _stopped < audio.Stopped.Count; _stopped++) Note("stop " + SoundName(audio.Stopped[_stopped]));

        var world = _t.World;
        if (world.Objects.FindOfType<PlayersManager>(false) is { } pm)
        {
            Track("turn", "turn " + pm.whosTurn, note);
            foreach (var (side, cm) in new[] { ("player", pm.playerCM), ("enemy", pm.enemyCM) })
            {
                Track(side + " state", $"{side} {cm.animationController.currentAnimState}", note);
                Track(side + " health", $"{side} health {cm.health}", note);
                bool ragdoll = !cm.animationController.myAnimator.enabled;
                Track(side + " ragdoll", ragdoll ? side + " ragdoll" : "", note);
                // How hard it was thrown: the speed of its first body in the frame after the ragdoll took over.
                var v = ragdoll && cm.ragDollParts.Count > 0 ? cm.ragDollParts[0].velocity : default;
                if (v.LengthSquared() > 1f && _thrown.Add(side) && note) Note($"{side} thrown ({Num(MathF.Round(v.X))}, {Num(MathF.Round(v.Y))})");
                Track(side + " shown", cm.sceneObject.activeInHierarchy ? "" : side + " gone", note);
            }
        }
        else ShowcaseFigures(note);
        // A shake is noted when it is asked for and when it has run down: its length is the time between.
        if (world.Objects.FindOfType<CameraShake>(false) is { } shake)
        {
            if (note && shake.shakeDuration > _shake + 0.01f) Note("shake");
            if (note && shake.shakeDuration <= 0f && _shake > 0f) Note("still");
            _shake = MathF.Max(0f, shake.shakeDuration);
        }
        if (world.Objects.FindOfType<WeaponWheelManager>(false) is { spinBtn: { } spin }) Track("spin", spin.interactable ? "spin on" : "spin off", note);
        if (world.Objects.FindOfType<InGame>(false) is { weaponSelectedTxt: { } move }) Track("move", "move " + move.text, note);
        Track("time scale", "time scale " + Num(world.Time.timeScale), note);
        Track("won", world.Objects.FindOfType<LevelComplete>(false) != null ? "level complete" : "", note);
        Track("lost", world.Objects.FindOfType<LevellFail>(false) != null ? "level failed" : "", note);
        foreach (var e in _t.FindAll<ParticleEffect>())
        {
            bool was = _playing.TryGetValue(e, out var p) && p;
            if (e.isPlaying == was) continue;
            _playing[e] = e.isPlaying;
            if (!note) continue;
            if (!e.isPlaying)
            {
                Note(Role(e) + " off");
                continue;
            }
            var at = e.transform.position;
            string role = Role(e);
            Note($"{role} on {Side(at.X)}");
            Note($"{role} at ({Num(at.X)}, {Num(at.Y)}, {Num(at.Z)})");
        }
        foreach (var (key, read) in _watches) Track(key, read() ?? "", note);
    }

    // A showcase has no battle manager: each figure goes by its object's name, with its animator's state.
    private void ShowcaseFigures(bool note)
    {
        foreach (var cm in _t.FindAll<CharacterManager>())
        {
            Track(cm.name + " health", $"{cm.name} health {cm.health}", note);
            var animator = cm.GetComponent<Animator>();
            Track(cm.name + " state", animator is { enabled: true } ? $"{cm.name} {animator.GetCurrentStateName()}" : "", note);
        }
    }

    /// <summary>The events' times, each shifted so that the first <paramref name="anchor"/> is at 0.</summary>
    public List<(double at, string what)> From(string anchor)
    {
        var first = Events.FirstOrDefault(e => e.what == anchor);
        Assert.True(first.what == anchor, $"'{anchor}' never came: {this}");
        return Events.Select(e => (e.at - first.at, e.what)).ToList();
    }

    public override string ToString() => string.Join(", ", Events.Select(e => $"{e.at:0.000} {e.what}"));

    /// <summary>A number as the timeline writes it: at most two decimals, no trailing zeros.</summary>
    public static string Num(float v) => MathF.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);

    // The stage's left half (the player's side), its right half, or its middle.
    private static string Side(float x) => x < -0.5f ? "left" : x > 0.5f ? "right" : "middle";

    // An effect goes by the name of the game's field that holds it ("stunEffect", "EmojiAngry", "bloodExplosion"),
    // so that the timeline reads as the game's code does; one no field holds goes by its object's name.
    private string Role(ParticleEffect e)
    {
        if (_roles.TryGetValue(e, out var role)) return role;
        foreach (var o in _t.World.Objects.All)
            foreach (var c in o.GetComponents<Component>())
            {
                if (c.GetType().Assembly != typeof(PlayersManager).Assembly) continue;
                foreach (var f in c.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                    if (f.GetValue(c) is ParticleEffect held) _roles.TryAdd(held, f.Name);
                if (c is Guns guns)
                    foreach (var gun in guns.totalGuns)
                        if (gun.muzzelFlash != null) _roles.TryAdd(gun.muzzelFlash, gun.gunName + " muzzelFlash");
            }
        return _roles.TryGetValue(e, out role) ? role : _roles[e] = e.name;
    }

    // Sounds go by the names the game plays them by, which may differ from their clips'.
    private static string SoundName(string clip) =>
        GameEssentials.instance?.shm.sounds.FirstOrDefault(s => s.clip?.name == clip)?.name ?? clip;

    private void Track(string key, string value, bool note)
    {
        if (_last.TryGetValue(key, out var was) && was == value) return;
        _last[key] = value;
        if (note && value != "") Note(value);
    }

    private void Note(string what) => Events.Add((_t.World.Time.unscaledTimeAsDouble - _start, what));
}
