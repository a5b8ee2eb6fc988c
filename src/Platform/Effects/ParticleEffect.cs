using System.Numerics;

namespace Platform;

/// <summary>
/// A particle emitter: a burst on play and/or a steady rate while playing, simulated with gravity and drawn through
/// <see cref="particles"/>. Random draws come from the world's shared source, so seeded runs repeat.
/// Switching the effect or its object off clears it.
/// </summary>
public sealed class ParticleEffect : Component
{
    private ParticleState[] _states = [];
    private ParticleList _particles = new();
    private float _time;
    private float _rateCarry;
    private Vector3 _lastOrigin;

    internal bool registered;

    /// <summary>Plays when the component becomes enabled on an active object.</summary>
    public bool playOnAwake;

    /// <summary>Emits again from the start, burst included, each time the duration runs out.</summary>
    public bool loop;

    /// <summary>Seconds of emission per play (per cycle when looping).</summary>
    public float duration = 1f;

    /// <summary>Particles emitted at once on play (and at the start of each loop).</summary>
    public int burstCount;

    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime;

    /// <summary>Seconds a particle lives.</summary>
    public MinMax startLifetime = 1f;

    /// <summary>World units per second at birth, along the shape's direction.</summary>
    public MinMax startSpeed = 1f;

    /// <summary>Size at birth in world units.</summary>
    public MinMax startSize = 0.1f;

    /// <summary>Rotation at birth in degrees.</summary>
    public MinMax startRotation = 0f;

    /// <summary>Spin in degrees per second.</summary>
    public MinMax angularSpeed = 0f;

    /// <summary>Colour (alpha included) over each particle's life.</summary>
    public ColorGradient colorOverLifetime = Color.White;

    /// <summary>Size multiplier reached at the end of a particle's life (1 = no change), blended from 1.</summary>
    public float sizeOverLifetime = 1f;

    /// <summary>Downward (world -y) acceleration in world units per second squared.</summary>
    public float gravity;

    /// <summary>Where particles are born and which way they head.</summary>
    public EmitShape shape = EmitShape.Sphere;

    /// <summary>Radius in world units of the sphere, hemisphere or cone base (0 = a point).</summary>
    public float radius;

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float coneAngle = 25f;

    /// <summary>Size of the box shape in world units.</summary>
    public Vector3 boxSize = Vector3.One;

    /// <summary>Emission direction of the hemisphere, cone and box shapes, in the effect's local space.</summary>
    public Vector3 direction = Vector3.UnitY;

    /// <summary>Whether live particles stay where they were emitted or follow the effect's transform.</summary>
    public SimulationSpace simulationSpace = SimulationSpace.World;

    /// <summary>Emission pauses while this many particles are alive.</summary>
    public int maxParticles = 500;

    /// <summary>The picture each particle shows (tinted by its colour); null draws a soft round dot.</summary>
    public Sprite? sprite;

    /// <summary>The live particles, in world space, rewritten by every particle update (an IReadOnlyList, with AsSpan for drawing).</summary>
    public ParticleList particles => _particles;

    /// <summary>True while emitting: from Play until Stop, or until the duration ends when not looping.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Playing or with particles still alive.</summary>
    public bool isAlive => isPlaying || _particles.Count > 0;

    /// <summary>Starts emitting from the start at the transform's position; live particles carry on.</summary>
    public void Play()
    {
        if (!isActiveAndEnabled) return;
        if (_states.Length < maxParticles)
        {
            Array.Resize(ref _states, maxParticles);
            Array.Resize(ref _particles.items, maxParticles);
        }
        isPlaying = true;
        _time = 0f;
        _rateCarry = 0f;
        world.Particles.Add(this);
        var frame = Frame();
        _lastOrigin = frame.origin;
        Emit(burstCount, frame, frame.origin);
        WriteOutput(frame);
    }

    /// <summary>Stops emitting; the live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        isPlaying = false;
        if (!clear) return;
        _particles.Count = 0;
        world.Particles.Remove(this);
    }

    /// <summary>Plays if <see cref="playOnAwake"/>.</summary>
    protected override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    /// <summary>Stops and clears every particle.</summary>
    protected override void OnDisable() => Stop(clear: true);

    /// <summary>A clone copies the settings only: it is not playing and has no particles.</summary>
    protected override void OnCloned(Component original)
    {
        registered = false;
        isPlaying = false;
        _states = [];
        _particles = new ParticleList();
    }

    /// <summary>One particle update of <paramref name="dt"/> game seconds: emission, ageing, motion, then the draw list.</summary>
    internal void Simulate(float dt)
    {
        var frame = Frame();
        int toEmit = isPlaying ? Emission(dt) : 0;
        Move(dt, frame);
        Emit(toEmit, frame, _lastOrigin);
        _lastOrigin = frame.origin;
        WriteOutput(frame);
    }

    private (Vector3 origin, Quaternion rotation) Frame() => (transform.position, transform.rotation);

    // Particles due from the rate this step, and the burst of a new loop.
    private int Emission(float dt)
    {
        _rateCarry += rateOverTime * dt;
        int count = (int)_rateCarry;
        _rateCarry -= count;
        _time += dt;
        if (_time >= duration)
        {
            if (loop && duration > 0f)
            {
                _time %= duration;
                count += burstCount;
            }
            else isPlaying = false;
        }
        return count;
    }

    private void Move(float dt, (Vector3 origin, Quaternion rotation) frame)
    {
        var fall = new Vector3(0f, -gravity * dt, 0f);
        if (simulationSpace == SimulationSpace.Local) fall = Vector3.Transform(fall, Quaternion.Inverse(frame.rotation));
        int count = _particles.Count;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref _states[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                // The last particle takes the dead one's place; this one's slot is looked at again.
                _states[i--] = _states[--count];
                continue;
            }
            p.velocity += fall;
            p.position += p.velocity * dt;
            p.rotation += p.angularSpeed * dt;
        }
        _particles.Count = count;
    }

    // A moving emitter's particles of one step are spread evenly along the way it came from <paramref name="from"/>,
    // the last at where it is now, so that a fast one leaves a trail rather than a row of clumps.
    private void Emit(int count, (Vector3 origin, Quaternion rotation) frame, Vector3 from)
    {
        var random = world.Random;
        bool local = simulationSpace == SimulationSpace.Local;
        int limit = Math.Min(maxParticles, _states.Length);
        for (int n = 0; n < count && _particles.Count < limit; n++)
        {
            ref var p = ref _states[_particles.Count++];
            p.age = 0f;
            p.lifetime = startLifetime.Draw(random);
            float speed = startSpeed.Draw(random);
            p.startSize = startSize.Draw(random);
            p.rotation = startRotation.Draw(random);
            p.angularSpeed = angularSpeed.Draw(random);
            ShapeSampler.Sample(this, random, out var at, out var heading);
            var origin = from + (frame.origin - from) * ((n + 1f) / count);
            p.position = local ? at : origin + Vector3.Transform(at, frame.rotation);
            p.velocity = (local ? heading : Vector3.Transform(heading, frame.rotation)) * speed;
        }
    }

    private void WriteOutput((Vector3 origin, Quaternion rotation) frame)
    {
        bool local = simulationSpace == SimulationSpace.Local;
        var output = _particles.items;
        for (int i = 0; i < _particles.Count; i++)
        {
            ref readonly var p = ref _states[i];
            float t = p.lifetime > 0f ? Math.Clamp(p.age / p.lifetime, 0f, 1f) : 1f;
            ref var o = ref output[i];
            o.position = local ? frame.origin + Vector3.Transform(p.position, frame.rotation) : p.position;
            o.size = p.startSize * (1f + (sizeOverLifetime - 1f) * t);
            o.color = colorOverLifetime.Evaluate(t);
            o.rotation = p.rotation;
        }
    }
}
