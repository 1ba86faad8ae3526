namespace HouseFixers.Effects;

/// <summary>
/// The small sad bear of the chooser, put together from its parts (body, two heads, arms) with
/// its sad clip and three scared ones. Each clip ends with an event that picks the next: after
/// the sad one a scare, after a scare the sad one again, so the bear is never still for long.
/// </summary>
public static class SmallBearRig
{
    private const string Sad = "idle_sad";
    private const string HeadSad = "HeadSad";
    private const string HeadScared = "HeadScared";

    /// <summary>Builds the bear under <paramref name="bear"/> (its feet at the object's origin) and returns its animator.</summary>
    public static Animator Build(SceneObject bear, int order)
    {
        SceneObject rig = bear.Child("Rig");
        Part(rig, "Body", "small_bear_body", new Vector2(0.5f, 0.1f), 0f, 0f, order);
        Part(rig, "ArmL", "small_bear_arm_left", new Vector2(0.68f, 0.87f), -0.4f, 0.82f, order + 1);
        Part(rig, "ArmR", "small_bear_arm_right", new Vector2(0.32f, 0.87f), 0.4f, 0.82f, order + 1);
        Part(rig, HeadSad, "small_bear_head_sad", new Vector2(0.5f, 0.06f), 0f, 0.86f, order + 2);
        Part(rig, HeadScared, "small_bear_head_scared", new Vector2(0.5f, 0.06f), 0f, 0.86f, order + 2).SetActive(false);
        Animator animator = rig.Add(new Animator { Controller = Controller });
        rig.Add(new scr_Bear_Animation { m_Bear_Animator = animator });
        return animator;
    }

    /// <summary>Shared by every floor's bear: the sad clip first, a scare on each of its triggers.</summary>
    public static readonly AnimatorController Controller = new AnimatorController()
        .State(Sad, Sadness())
        .State("scare0", Jump())
        .State("scare1", Shiver())
        .State("scare2", Hide())
        .AnyStateTransition(Sad, Sad)
        .AnyStateTransition("scare0", "_scare0")
        .AnyStateTransition("scare1", "_scare1")
        .AnyStateTransition("scare2", "_scare2");

    private static SceneObject Part(SceneObject rig, string name, string picture, Vector2 pivot, float x, float y, int order)
    {
        SceneObject part = rig.Child(name, x, y);
        part.Add(new SpriteRenderer { Sprite = rig.World.Assets.GetSprite("frame/chooser/" + picture, pivot), SortingOrder = order });
        return part;
    }

    // Sighing: the body breathes, the head hangs and rocks slowly, the arms droop.
    private static AnimationClip Sadness() => Faces(new AnimationClip(Sad, 3f), scared: false)
        .Scale("Body", MotionCurves.Wave(3f, 0.02f, 1f, cycles: 2))
        .Rotation(HeadSad, MotionCurves.Wave(3f, 5f, -4f))
        .PositionY(HeadSad, MotionCurves.Wave(3f, 0.03f, 0.84f, cycles: 2))
        .Rotation("ArmL", MotionCurves.Wave(3f, 4f, -6f))
        .Rotation("ArmR", MotionCurves.Wave(3f, -4f, 6f))
        .Event(3f, nameof(scr_Bear_Animation.End_Sad));

    // A fright: a little jump with both arms flung up.
    private static AnimationClip Jump() => Faces(new AnimationClip("scare0", 1.2f), scared: true)
        .PositionY("", AnimationCurve.Polyline((0f, 0f), (0.15f, 0.35f), (0.35f, 0f), (1.2f, 0f)))
        .Rotation("ArmL", AnimationCurve.Polyline((0f, 0f), (0.15f, -140f), (0.9f, -130f), (1.2f, 0f)))
        .Rotation("ArmR", AnimationCurve.Polyline((0f, 0f), (0.15f, 140f), (0.9f, 130f), (1.2f, 0f)))
        .Event(1.2f, nameof(scr_Bear_Animation.End_Scared));

    // Trembling all over, arms pressed to the body.
    private static AnimationClip Shiver() => Faces(new AnimationClip("scare1", 1.2f), scared: true)
        .PositionX("", MotionCurves.Wave(1.2f, 0.04f, cycles: 12))
        .Rotation(HeadScared, MotionCurves.Wave(1.2f, 3f, cycles: 6))
        .Rotation("ArmL", AnimationCurve.Polyline((0f, 0f), (0.15f, 20f), (1f, 20f), (1.2f, 0f)))
        .Rotation("ArmR", AnimationCurve.Polyline((0f, 0f), (0.15f, -20f), (1f, -20f), (1.2f, 0f)))
        .Event(1.2f, nameof(scr_Bear_Animation.End_Scared));

    // Paws up over the eyes, peeking out once.
    private static AnimationClip Hide() => Faces(new AnimationClip("scare2", 1.4f), scared: true)
        .Rotation("ArmL", AnimationCurve.Polyline((0f, 0f), (0.2f, -165f), (0.6f, -165f), (0.75f, -120f), (0.9f, -165f), (1.2f, -165f), (1.4f, 0f)))
        .Rotation("ArmR", AnimationCurve.Polyline((0f, 0f), (0.2f, 165f), (1.2f, 165f), (1.4f, 0f)))
        .Rotation(HeadScared, MotionCurves.Wave(1.4f, 4f, cycles: 2))
        .Event(1.4f, nameof(scr_Bear_Animation.End_Scared));

    private static AnimationClip Faces(AnimationClip clip, bool scared) =>
        clip.Active(HeadSad, (0f, !scared)).Active(HeadScared, (0f, scared));
}
