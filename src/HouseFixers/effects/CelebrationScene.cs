/*
 * Creates all the objects of the celebration up front, so that playing it only moves them and
 * switches them on and off. Build makes three groups, balloons, fireworks and bursts, through one
 * helper each. It gives the bursts to a Game5_ExplosionManager and the other two pools, with the
 * sounds and the layer mask, to the Game_LevelEndSalut it returns.
 */
namespace HouseFixers.Effects;

/// <summary>
/// Builds the celebration of a finished house under its object: the balloon pool, the
/// fireworks and the popping bursts, all in front of the floors and behind the back button.
/// </summary>
public static class CelebrationScene
{
    private const int BalloonOrder = 700, BurstOrder = 710, FireworkOrder = 720;
    private const float BalloonZ = -5f;
    private const float BalloonScale = 1.3f;
    /// <summary>
    /// Must not exceed the number of FireworkColors, since each firework takes its colour by index.
    /// </summary>
    private const int Fireworks = 4;
    /// <summary>
    /// The most pops visible at once: SpawnExlosion shows nothing for a further one while all six
    /// are active.
    /// </summary>
    private const int Bursts = 6;

    // The firework's whistle climbs for about a second before it bursts.
    private const float FireworkBurstAt = 1.05f;

    /// <summary>
    /// The length of this list is also the size of the balloon pool, so adding a colour adds a
    /// balloon.
    /// </summary>
    private static readonly Color[] BalloonColors =
    [
        Color.FromHex("#ff5a5a"), Color.FromHex("#ffa53d"), Color.FromHex("#ffd93d"), Color.FromHex("#6cd46c"),
        Color.FromHex("#4fa8ff"), Color.FromHex("#b07cff"), Color.FromHex("#ff7fc8"), Color.FromHex("#3fd1c4"),
    ];

    private static readonly Color[] FireworkColors =
    [
        Color.FromHex("#ffd34d"), Color.FromHex("#ff6fa8"), Color.FromHex("#7fd3ff"), Color.FromHex("#9cff7a"),
    ];

    // Grows in with a small overshoot, so a balloon never just appears.
    private static readonly AnimationCurve GrowIn = AnimationCurve.Polyline((0f, 0f), (0.7f, 1.12f), (1f, 1f));

    public static Game_LevelEndSalut Build(SceneObject salut)
    {
        World world = salut.World;
        SceneObject balloons = salut.Child("Balloons");
        var pool = new Baloon_Final[BalloonColors.Length];
        for (int i = 0; i < pool.Length; i++) pool[i] = Balloon(balloons, i);
        SceneObject fireworks = salut.Child("Fireworks");
        var sparks = new SceneObject[Fireworks];
        for (int i = 0; i < sparks.Length; i++) sparks[i] = Firework(fireworks, i);
        SceneObject bursts = salut.Child("Bursts");
        var pops = new SceneObject[Bursts];
        for (int i = 0; i < pops.Length; i++) pops[i] = Burst(bursts, i);
        // The manager reads the frames and their renderers out of these objects when it is
        // initialised, and hides them all then; they are created active.
        bursts.Add(new Game5_ExplosionManager { m_Explosion = pops });
        return salut.Add(new Game_LevelEndSalut
        {
            activeZone = new Rect(0f, 0f, 1f, 1f),
            m_Baloons = pool,
            m_ParticlesGo = sparks,
            m_BaloonMask = world.Layers.GetMask("UI"),
            a_spawnSound = CelebrationSounds.Spawn,
            a_hit_Baloon0 = CelebrationSounds.PopHigh,
            a_hit_Baloon1 = CelebrationSounds.PopLow,
        });
    }

    // The picture's pivot is the knot, so the balloon sways about its string.
    private static Baloon_Final Balloon(SceneObject parent, int index)
    {
        Color color = BalloonColors[index];
        // The UI layer has to agree with the m_BaloonMask set in Build, or a search limited to
        // that mask would miss the balloon.
        SceneObject balloon = parent.Child("Balloon" + index, 0f, 0f, BalloonZ).Tagged(Game_LevelEndSalut.BalloonTag).OnLayer("UI");
        // Only the body is scaled. The collider sits on the unscaled parent, so its numbers are
        // multiplied by BalloonScale by hand: a radius of 0.65 becomes 0.845.
        SceneObject body = balloon.Child("Body").Scaled(BalloonScale);
        body.Picture("frame/chooser/balloon", BalloonOrder, new Vector2(0.5f, 0.3f), color);
        // Each balloon gets its own speed, from 2 for the first to 4.1 for the eighth, so they do
        // not sway in step.
        body.Add(new SinRotate { yAmpl = 8f, ySpeed = 2f + 0.3f * index });
        body.Add(new TimeScale { m_curve = GrowIn, m_curve2 = GrowIn, m_TimeScale = 0.35f, m_AutoStart = true });
        // The round of the balloon, a little larger than drawn, so a small finger finds it.
        balloon.Add(new CircleCollider2D { Radius = 0.65f * BalloonScale, Offset = new Vector2(0f, 0.64f * BalloonScale) });
        // The tint is kept here as well as on the picture, as the colour of this balloon.
        return balloon.Add(new Baloon_Final { c_Color = color });
    }

    private static SceneObject Firework(SceneObject parent, int index)
    {
        // Created inactive, so that the sound attached below waits for the firework to be switched
        // on.
        SceneObject firework = parent.Child("Firework" + index, 0f, 0f, BalloonZ - 0.5f, active: false);
        Color color = FireworkColors[index];
        // With no steady rate, all 70 sparks come from the one burst at 1.05 seconds, and
        // MaxParticles has just enough room for them. The duration runs 0.1 seconds past the burst
        // so that it falls inside the run. Sparks live at most 1.6 seconds, so the last fade about
        // 2.65 seconds after the start, and the object then deactivates for reuse.
        firework.Add(new ParticleSystem
        {
            Looping = false,
            Duration = FireworkBurstAt + 0.1f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(FireworkBurstAt, 70)],
            StartLifetime = new RandomRange<float>(1.1f, 1.6f),
            StartSpeed = new RandomRange<float>(2.5f, 4.5f),
            StartSize = new RandomRange<Vector3>(new Vector3(0.18f), new Vector3(0.36f)),
            StartColor = new RandomRange<Color>(color, Color.Lerp(color, Color.White, 0.6f)),
            SizeOverLifetime = AnimationCurve.Polyline((0f, 1f), (0.7f, 0.8f), (1f, 0f)),
            ColorOverLifetime = ColorGradient.WhiteFading((0f, 1f), (0.6f, 1f), (1f, 0f)),
            Gravity = 1.5f,
            MaxParticles = 70,
            Sprite = parent.World.Assets.GetSprite("frame/chooser/spark"),
            SortingOrder = FireworkOrder,
            StopAction = ParticleStopAction.Deactivate,
            SimulationSpace = SimulationSpace.World,
        }).Shape.SpreadAngle = 360f;
        firework.Add(new Play_Sound_On_Enable { a_sound = ESound.s_Salut_Long });
        return firework;
    }

    // Four frames of the same shreds, flying apart and turning.
    private static SceneObject Burst(SceneObject parent, int index)
    {
        SceneObject burst = parent.Child("Burst" + index, 0f, 0f, BalloonZ - 0.2f);
        // The manager tints exactly TintedFrames renderers per burst, so the count is taken from
        // there; fewer frames would make its setup fail.
        var frames = new SceneObject[Game5_ExplosionManager.TintedFrames];
        for (int f = 0; f < frames.Length; f++)
        {
            // The shreds grow and turn from frame to frame: scales 0.55, 0.8, 1.05 and 1.3 at 0,
            // 12, 24 and 36 degrees.
            frames[f] = burst.Child("Frame" + f).Scaled(0.55f + 0.25f * f).Rotated(12f * f);
            frames[f].Picture("effects/balloon_pop", BurstOrder);
        }
        // Four frames at 14 per second last about 0.29 seconds. The burst has to go inactive
        // afterwards, because SpawnExlosion reuses only inactive ones.
        burst.Add(new SpriteObjAnimation
        {
            m_autostartAnim = EAnim.anim_Hitted,
            m_autodisable = true,
            m_animations = [new C_Animation { m_animName = EAnim.anim_Hitted, m_FPS = 14f, m_Frames = frames }],
        });
        return burst;
    }
}
