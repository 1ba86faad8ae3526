namespace HouseFixers.Engine;

/// <summary>
/// A particle effect: emits over time and in bursts while playing, moves its particles under
/// gravity and draws each as a tinted quad of its sprite. Particles live in a preallocated array
/// that grows only up to <see cref="MaxParticles"/>, so a steady frame allocates nothing.
/// It simulates late in the update phase, after the game code that emits into it, and a
/// particle is not moved in the frame it is born: it is first drawn where it was emitted.
/// </summary>
public sealed class ParticleSystem : Behaviour, IDrawable, ITextureUser
{
    // Emission times are compared with this slack, so that a burst or a cycle end that falls
    // on a frame boundary belongs to that frame and not, by rounding, to the one before or after.
    private const double TimeSlack = 1e-6;

    // Lifetimes count down in float frame steps; the slack keeps a particle from living one
    // frame longer than it should because of rounding.
    private const float LifetimeSlack = 1e-5f;

    private const int InitialCapacity = 16;

    private Particle[] _particles = [];
    private int _count;
    private ParticleBurst[] _bursts = [];
    private int _nextBurst;
    private float _duration = 5f;
    private int _maxParticles = 1000;
    private double _time;
    private double _rateCarry;
    private bool _emitting;
    private bool _stopPending;

    // Particles born in the current frame form the tail of the array (emission appends and
    // removal keeps the order), so "not moved in the frame it is born" needs only this mark.
    private long _freshFrame = -1;
    private int _freshStart;

    public override int UpdateOrder => 100;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "a particle cycle lasts longer than 0 s");
    }

    public bool Looping { get; set; } = true;

    public bool PlayOnActivation { get; set; } = true;

    /// <summary>Particles per second while playing.</summary>
    public float RateOverTime { get; set; } = 10f;

    /// <summary>Bursts of each cycle, kept in time order.</summary>
    public IReadOnlyList<ParticleBurst> Bursts
    {
        get => _bursts;
        set
        {
            _bursts = [.. value];
            Array.Sort(_bursts, static (a, b) => a.Time.CompareTo(b.Time));
        }
    }

    /// <summary>Seconds a new particle lives; <see cref="float.PositiveInfinity"/> keeps it until cleared.</summary>
    public RandomRange<float> StartLifetime { get; set; } = 1f;

    /// <summary>World units per second along the shape's direction.</summary>
    public RandomRange<float> StartSpeed { get; set; } = 1f;

    /// <summary>Size in world units; x and y are drawn.</summary>
    public RandomRange<Vector3> StartSize { get; set; } = new Vector3(0.25f, 0.25f, 0.25f);

    /// <summary>Degrees, counter-clockwise.</summary>
    public RandomRange<float> StartRotation { get; set; } = 0f;

    public RandomRange<Color> StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the size over a particle's life (0..1); none keeps it constant.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    /// <summary>Multiplies the colour over a particle's life (0..1); none keeps it constant.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    /// <summary>World units per second squared, pulling along -y.</summary>
    public float Gravity { get; set; }

    public ParticleShape Shape { get; } = new();

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    /// <summary>The most particles alive at once; emissions beyond it are dropped.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _maxParticles = value;
            if (_count > value) _count = value;
        }
    }

    public Sprite? Sprite { get; set; }

    public int SortingOrder { get; set; }

    public ParticleStopAction StopAction { get; set; }

    /// <summary>Emitting over time and bursts (explicit <see cref="Emit(int)"/> works either way).</summary>
    public bool IsPlaying => _emitting;

    /// <summary>Still emitting or still showing particles.</summary>
    public bool IsAlive => _emitting || _count > 0;

    public int ParticleCount => _count;

    /// <summary>Starts a cycle from its beginning; does nothing while already playing.</summary>
    public void Play()
    {
        if (_emitting) return;
        _emitting = true;
        _stopPending = true;
        _time = 0;
        _rateCarry = 0;
        _nextBurst = 0;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear) Clear();
    }

    public void Clear()
    {
        _count = 0;
        _freshFrame = -1;
    }

    /// <summary>Emits particles from the shape with the start settings, playing or not.</summary>
    public void Emit(int count) => Emit(default, count);

    /// <summary>Emits particles with some settings replaced, e.g. one paint stamp at a point.</summary>
    public void Emit(in EmitParams parameters, int count = 1)
    {
        RandomSource random = World.Random;
        bool local = SimulationSpace == SimulationSpace.Local;
        bool needsShape = parameters.Position == null || parameters.Velocity == null;
        Vector3 origin = Transform.Position;
        float rotation = Transform.Rotation;
        for (int i = 0; i < count && _count < _maxParticles; i++)
        {
            Vector3 position = Vector3.Zero, direction = Vector3.Zero;
            if (needsShape)
            {
                Shape.Sample(random, out Vector2 offset, out Vector2 heading);
                position = local ? new Vector3(offset, 0f) : new Vector3(Transform.TransformPoint(offset), origin.Z);
                direction = new Vector3(local ? heading : ParticleShape.Rotate(heading, rotation), 0f);
            }
            float lifetime = parameters.StartLifetime ?? StartLifetime.Sample(random);
            Add(new Particle
            {
                Position = parameters.Position ?? position,
                Velocity = parameters.Velocity ?? direction * StartSpeed.Sample(random),
                Rotation = parameters.Rotation ?? StartRotation.Sample(random),
                StartSize = parameters.StartSize ?? StartSize.Sample(random),
                StartColor = parameters.StartColor ?? StartColor.Sample(random),
                RemainingLifetime = lifetime,
                StartLifetime = lifetime,
            });
        }
    }

    /// <summary>Copies the live particles into <paramref name="into"/>; returns how many it copied.</summary>
    public int GetParticles(Span<Particle> into)
    {
        int n = Math.Min(into.Length, _count);
        _particles.AsSpan(0, n).CopyTo(into);
        return n;
    }

    /// <summary>Replaces the live particles (up to <see cref="MaxParticles"/>) with these.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        int n = Math.Min(particles.Length, _maxParticles);
        EnsureCapacity(n);
        particles[..n].CopyTo(_particles);
        _count = n;
        _freshFrame = -1;
    }

    public void CollectTextures(ICollection<Texture> into)
    {
        if (Sprite != null) into.Add(Sprite.Texture);
    }

    public void CollectDraws(DrawList list)
    {
        if (Sprite == null || _count == 0) return;
        bool local = SimulationSpace == SimulationSpace.Local;
        Matrix3x2 toWorld = Transform.LocalToWorld;
        float baseZ = local ? Transform.Position.Z : 0f;
        for (int i = 0; i < _count; i++)
        {
            ref readonly Particle p = ref _particles[i];
            float age = p.NormalizedAge;
            Color tint = ColorOverLifetime == null ? p.StartColor : p.StartColor * ColorOverLifetime.Evaluate(age);
            if (tint.A <= 0f) continue;
            Matrix3x2 quad = Quad(p, SizeOverLifetime?.Evaluate(age) ?? 1f);
            list.Add(Sprite.Texture, Sprite.Region, local ? quad * toWorld : quad, tint, SortingOrder, baseZ + p.Position.Z);
        }
    }

    protected internal override void OnActivated()
    {
        if (PlayOnActivation) Play();
    }

    // An inactive effect neither emits nor moves; its particles stay until it is cleared.
    protected internal override void OnDeactivated()
    {
        _emitting = false;
        _stopPending = false;
    }

    protected internal override void Update()
    {
        Simulate(Clock.DeltaTime);
        if (_emitting) EmitOverTime(1.0 / GameClock.FramesPerSecond);
        if (_stopPending && !_emitting && _count == 0)
        {
            _stopPending = false;
            if (StopAction == ParticleStopAction.Deactivate) SceneObject.SetActive(false);
        }
    }

    private void Simulate(float dt)
    {
        int moving = _freshFrame == Clock.Frame ? _freshStart : _count;
        Vector3 gravity = GravityInSimulationSpace();
        Vector3 fall = gravity * (0.5f * dt * dt);
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            Particle p = _particles[i];
            if (i < moving)
            {
                p.RemainingLifetime -= dt;
                if (p.RemainingLifetime <= LifetimeSlack) continue;
                // Exact for constant acceleration: the path is the parabola, whatever the frame rate.
                p.Position += p.Velocity * dt + fall;
                p.Velocity += gravity * dt;
            }
            _particles[kept++] = p;
        }
        _freshStart -= _count - kept;
        _count = kept;
    }

    private Vector3 GravityInSimulationSpace()
    {
        if (Gravity == 0f) return Vector3.Zero;
        var down = new Vector2(0f, -Gravity);
        return new Vector3(SimulationSpace == SimulationSpace.Local ? Transform.WorldMatrix.Inverse().ApplyVector(down) : down, 0f);
    }

    private void EmitOverTime(double seconds)
    {
        double end = _time + seconds;
        while (true)
        {
            double segmentEnd = Math.Min(end, _duration);
            while (_nextBurst < _bursts.Length && _bursts[_nextBurst].Time < segmentEnd - TimeSlack) Emit(_bursts[_nextBurst++].Count);
            EmitAtRate(segmentEnd - _time);
            if (end < _duration - TimeSlack)
            {
                _time = end;
                return;
            }
            if (!Looping)
            {
                _time = _duration;
                _emitting = false;
                return;
            }
            end = Math.Max(0, end - _duration);
            _time = 0;
            _nextBurst = 0;
        }
    }

    private void EmitAtRate(double seconds)
    {
        _rateCarry += RateOverTime * seconds;
        int n = (int)(_rateCarry + TimeSlack);
        if (n == 0) return;
        _rateCarry = Math.Max(0, _rateCarry - n);
        Emit(n);
    }

    private void Add(in Particle particle)
    {
        if (_freshFrame != Clock.Frame)
        {
            _freshFrame = Clock.Frame;
            _freshStart = _count;
        }
        EnsureCapacity(_count + 1);
        _particles[_count++] = particle;
    }

    private void EnsureCapacity(int needed)
    {
        if (needed <= _particles.Length) return;
        int size = Math.Min(_maxParticles, Math.Max(needed, Math.Max(InitialCapacity, _particles.Length * 2)));
        Array.Resize(ref _particles, size);
    }

    // The unit square, centred on the particle, sized and rotated (row vectors, as DrawItem expects).
    private static Matrix3x2 Quad(in Particle p, float sizeScale)
    {
        float w = p.StartSize.X * sizeScale, h = p.StartSize.Y * sizeScale;
        float r = p.Rotation * GameMath.Deg2Rad;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        float m11 = c * w, m12 = s * w, m21 = -s * h, m22 = c * h;
        return new Matrix3x2(m11, m12, m21, m22, p.Position.X - 0.5f * (m11 + m21), p.Position.Y - 0.5f * (m12 + m22));
    }
}
