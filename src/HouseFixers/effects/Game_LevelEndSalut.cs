namespace HouseFixers.Effects;

/// <summary>
/// The celebration of a finished house: balloons rise across the screen one after another while
/// fireworks go off, and a tap pops a balloon into a burst of its own colour.
/// </summary>
public sealed class Game_LevelEndSalut : TouchReceiver
{
    public const string BalloonTag = "GameController";
    private const int Launches = 40;
    private const int Fireworks = 10;

    public static Game_LevelEndSalut insta = null!;

    public SceneObject[] m_ParticlesGo = [];
    public OrthographicCamera m_Camera = null!;
    public Baloon_Final[] m_Baloons = [];
    public SceneObject[] m_BaloonsGo = [];
    public int m_BaloonMask;
    public Vector3 v_Xrange;
    public Vector3 v_Yrange = new(-1.25f, 0f, 0f);
    public SoundClip? a_spawnSound;
    public SoundClip? a_hit_Baloon0;
    public SoundClip? a_hit_Baloon1;

    private readonly WaitSeconds _waitBalloons = new(0f);
    private readonly WaitSeconds _waitParticles = new(0f);

    public override void Initwake()
    {
        base.Initwake();
        insta = this;
        m_Camera = World.Camera;
        m_BaloonsGo = Array.ConvertAll(m_Baloons, b => b.SceneObject);
        MeasureScreen();
        HideAll();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        HideAll();
    }

    /// <summary>Starts the balloons and the fireworks after <paramref name="_delay"/> seconds.</summary>
    public void SpawnEffect(float _delay)
    {
        World.Log.Info("Spawn");
        // The window may have changed size since the game started.
        MeasureScreen();
        StartSequence(IBaloonsMove(_delay));
        StartSequence(IParticles(_delay));
    }

    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        // A quick second tap counts as a double tap; a child popping balloons fast means each one.
        if (!m_InZone || gesture.type is not (CGesture.EType.tap or CGesture.EType.doubleTap)) return;
        Collider2D? hit = World.Physics.Probe(m_Camera.ScreenToWorld(gesture.endPoint), m_BaloonMask);
        if (hit == null || !hit.SceneObject.CompareTag(BalloonTag) || hit.SceneObject.GetBehaviour<Baloon_Final>() is not Baloon_Final balloon) return;
        Game5_ExplosionManager.insta.SpawnExlosion(hit.Transform.Position, balloon.c_Color);
        SoundManager.insta?.PlaySound(World.Random.Value() < 0.5f ? a_hit_Baloon0 : a_hit_Baloon1);
        balloon.Stop();
    }

    // Leaving the chooser ends the celebration: its sequences stop with it, the pools are hidden
    // and it stops listening, so no later screen's taps reach it.
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        HideAll();
    }

    private IEnumerator IBaloonsMove(float _delay)
    {
        _waitBalloons.Seconds = _delay;
        yield return _waitBalloons;
        SoundManager.insta?.PlaySound(a_spawnSound);
        for (int i = 0; i < Launches; i++)
        {
            int free = FirstFree(m_BaloonsGo);
            if (free < 0) continue;
            Baloon_Final balloon = m_Baloons[free];
            Vector3 p = balloon.Transform.Position;
            var start = new Vector3(RandomX(0.85f), m_Camera.Position.Y + v_Yrange.X, p.Z);
            balloon.Transform.Position = start;
            balloon.StartMove(new Vector3(RandomX(1.25f), start.Y + 3f, p.Z));
            _waitBalloons.Seconds = 0.5f;
            yield return _waitBalloons;
        }
    }

    private IEnumerator IParticles(float _delay)
    {
        _waitParticles.Seconds = _delay;
        yield return _waitParticles;
        for (int i = 0; i < Fireworks; i++)
        {
            int free = FirstFree(m_ParticlesGo);
            if (free < 0) continue;
            SceneObject burst = m_ParticlesGo[free];
            Vector3 p = burst.Transform.Position;
            burst.Transform.Position = new Vector3(RandomX(0.85f), m_Camera.Position.Y + World.Random.Range(-0.25f, 0.9f), p.Z);
            burst.SetActive(true);
            _waitParticles.Seconds = 1.5f;
            yield return _waitParticles;
        }
    }

    private void MeasureScreen()
    {
        float a = Scene_Manager.insta.m_AnchorRight.Position.X;
        v_Xrange = new Vector3(-a, a, v_Xrange.Z);
    }

    private float RandomX(float spread) => World.Random.Range(spread * v_Xrange.X, spread * v_Xrange.Y);

    private void HideAll()
    {
        foreach (SceneObject balloon in m_BaloonsGo) balloon.SetActive(false);
        foreach (SceneObject burst in m_ParticlesGo) burst.SetActive(false);
    }

    // A free element of a pool is an inactive one; -1 when every one is in use.
    private static int FirstFree(SceneObject[] pool)
    {
        for (int i = 0; i < pool.Length; i++)
        {
            if (!pool[i].ActiveSelf) return i;
        }
        return -1;
    }
}
