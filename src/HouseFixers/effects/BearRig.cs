/*
 * Assembles a bear from six sprites and supplies the looping clips that move them. Build hangs the
 * parts under a "Rig" child, puts an Animator with the shared Controller on that child and returns
 * the scr_Bear behaviour that holds it. The clips find the parts by the names given in Build, so a
 * part renamed there must be renamed in the clips too.
 */
namespace HouseFixers.Effects;

/// <summary>
/// The big bear, put together from its parts (legs, body, head, arms), each turning about its
/// joint, with the clips that walk it in and let it celebrate.
/// </summary>
public static class BearRig
{
    /// <summary>
    /// The base of four consecutive sorting orders, 600 to 603: legs, body, head, arms. Anything
    /// meant to layer with the bear has to allow for that range.
    /// </summary>
    private const int Order = 600;

    /// <summary>Builds the rig under <paramref name="bear"/> and returns the bear's behaviour.</summary>
    public static scr_Bear Build(SceneObject bear)
    {
        SceneObject rig = bear.Child("Rig");
        // The pivot is the joint that a clip's rotation turns the picture about, so it lies near
        // one end of a limb, not at its centre; moving it also shifts the picture against its x
        // and y.
        Part(rig, "LegL", "frame/bear_leg_left", new Vector2(0.5f, 0.85f), -0.36f, -0.75f, Order);
        Part(rig, "LegR", "frame/bear_leg_right", new Vector2(0.5f, 0.85f), 0.36f, -0.75f, Order);
        Part(rig, "Body", "frame/bear_body", new Vector2(0.5f, 0.5f), 0f, 0f, Order + 1);
        Part(rig, "Head", "frame/bear_head", new Vector2(0.5f, 0.1f), 0f, 0.68f, Order + 2);
        Part(rig, "ArmL", "frame/bear_arm_left", new Vector2(0.7f, 0.8f), -0.6f, 0.48f, Order + 3);
        Part(rig, "ArmR", "frame/bear_arm_right", new Vector2(0.3f, 0.8f), 0.6f, 0.48f, Order + 3);
        // The animator sits on the rig, not on the bear, so the clips' empty path moves the whole
        // figure within the bear while the bear's own position stays free for walking.
        Animator animator = rig.Add(new Animator { Controller = Controller });
        return bear.Add(new scr_Bear { v_Bear_X_offset = new Vector3(2.2f, 3.6f, 1f), m_Bear_Animator_Big = animator, a_Cheer = BearSounds.Cheer });
    }

    /// <summary>Shared by every big bear: standing, walking in, walking in waving, and two celebrations.</summary>
    public static readonly AnimatorController Controller = new AnimatorController()
        .State("idle", Idle())
        .State("idle_x", Walk("idle_x", waving: false))
        .State("idle_happy", Walk("idle_happy", waving: true))
        .State("happy1", Jump())
        .State("happy2", Dance())
        .AnyStateTransition("idle_x", "_idle_x")
        .AnyStateTransition("idle_happy", "idle_happy")
        .AnyStateTransition("happy1", "_happy1")
        .AnyStateTransition("happy2", "_happy2");

    private static void Part(SceneObject rig, string name, string picture, Vector2 pivot, float x, float y, int order)
    {
        SceneObject part = rig.Child(name, x, y);
        part.Add(new SpriteRenderer { Sprite = rig.World.Assets.GetSprite(picture, pivot), SortingOrder = order });
    }

    /// <summary>
    /// Breathing: the body's scale swings by 0.015 around 1 while the head tilts by 3 degrees, both
    /// once in the 2 second loop.
    /// </summary>
    private static AnimationClip Idle() => new AnimationClip("idle", 2f, loop: true)
        .Scale("Body", MotionCurves.Wave(2f, 0.015f, 1f))
        .Rotation("Head", MotionCurves.Wave(2f, 3f));

    /// <summary>
    /// Serves both walking states; only the arms differ. Each motion has the clip's own period of
    /// 0.5 seconds, so the loop closes without a jump.
    /// </summary>
    private static AnimationClip Walk(string name, bool waving)
    {
        // The legs get opposite amplitudes, 18 and -18, so that one swings forward as the other
        // goes back.
        var clip = new AnimationClip(name, 0.5f, loop: true)
            .Rotation("LegL", MotionCurves.Wave(0.5f, 18f))
            .Rotation("LegR", MotionCurves.Wave(0.5f, -18f))
            .PositionY("", Bounce(0.5f, 0.12f, 0f))
            .Rotation("Head", MotionCurves.Wave(0.5f, 4f));
        // When waving, the left arm swings by 25 around -115, which holds it raised; otherwise
        // each arm swings against the leg on its side.
        return waving
            ? clip.Rotation("ArmL", MotionCurves.Wave(0.5f, 25f, -115f)).Rotation("ArmR", MotionCurves.Wave(0.5f, 10f))
            : clip.Rotation("ArmL", MotionCurves.Wave(0.5f, -12f)).Rotation("ArmR", MotionCurves.Wave(0.5f, 12f));
    }

    /// <summary>
    /// Both arms are held up around 150 degrees, mirrored by sign, while the hop peaks at 0.7
    /// halfway through, at 0.4 seconds.
    /// </summary>
    private static AnimationClip Jump() => new AnimationClip("happy1", 0.8f, loop: true)
        .PositionY("", Bounce(0.8f, 0.7f, 0f))
        .Rotation("ArmL", MotionCurves.Wave(0.8f, 20f, -150f))
        .Rotation("ArmR", MotionCurves.Wave(0.8f, -20f, 150f))
        .Rotation("LegL", MotionCurves.Wave(0.8f, -10f))
        .Rotation("LegR", MotionCurves.Wave(0.8f, 10f));

    /// <summary>
    /// The arms and the hop run at 0.5 seconds, half the clip's length, so they fit twice into each
    /// sway of the body and still meet the loop's end.
    /// </summary>
    private static AnimationClip Dance() => new AnimationClip("happy2", 1f, loop: true)
        .Rotation("", MotionCurves.Wave(1f, 8f))
        .Rotation("Head", MotionCurves.Wave(1f, -12f))
        .Rotation("ArmL", MotionCurves.Wave(0.5f, 35f, -100f))
        .Rotation("ArmR", MotionCurves.Wave(0.5f, 35f, 100f))
        .PositionY("", Bounce(0.5f, 0.2f, 0f));

    /// <summary>A hop: up and down once per period, resting at <paramref name="ground"/>.</summary>
    private static AnimationCurve Bounce(float period, float height, float ground) =>
        AnimationCurve.Polyline((0f, ground), (period * 0.5f, ground + height), (period, ground));
}
