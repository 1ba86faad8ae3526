namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// A piece held by screws: the ladder's broken rung, the clock's glass. Once its screws are out
/// it shifts a little, loose; when its game lets it be taken, the child drags it into the paw's
/// open hand, where it lands with a quarter turn and a sparkle. Let go anywhere else it glides
/// back to its place.
/// </summary>
public sealed class G_31_Stair_Old : G_Following_Item
{
    /// <summary>Seconds of the shift once it is loose.</summary>
    public const float ShiftTime = 0.25f;

    [NotFromBuilder]
    public TimeScale m_time_scale = null!;

    /// <summary>How far it shifts once the screws are out.</summary>
    public Vector3 v_Shift_offset = new(-0.2f, -0.1f, 0f);

    /// <summary>It stands straight again at every visit.</summary>
    public bool b_RotationIdentity = true;

    /// <summary>It turns by a quarter on its way into the hand.</summary>
    public bool b_Rotate = true;

    /// <summary>Seconds of the glide into the hand.</summary>
    public float f_move_to_hand_speed = 0.25f;

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_time_scale = SceneObject.RequireBehaviour<TimeScale>();
        m_RespPoint = Transform.Position;
    }

    /// <summary>Back in its place, screwed on: it cannot be taken until its game says so.</summary>
    public override void OnEnableInit()
    {
        Init();
        base.OnEnableInit();
        b_mayTaken = false;
        if (b_RotationIdentity) Transform.Rotation = 0f;
        EnableCollider(true);
        if (m_parent != null) Transform.SetParent(m_parent, keepWorld: true);
        Transform.Position = m_RespPoint;
    }

    /// <summary>The screws are out: it slips a little, with its creak.</summary>
    public void Shift()
    {
        SoundManager.insta?.PlaySound(a_Work_Sound);
        StartSequence(IShifted());
    }

    public void Scaled() => m_time_scale.StartScale();

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        if (SceneObject.ActiveInHierarchy) StartSequence(IFollowToRespPoint());
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        m_enabled = false;
        b_mayTaken = false;
        EnableCollider(false);
        other.Enabled = false;
        Controller.ItemFree2();
        StopAllSequences();
        StartSequence(IFollowToHand(other.Transform));
    }

    public IEnumerator IShifted()
    {
        Vector3 from = Transform.Position, to = from + v_Shift_offset;
        yield return GlideTo(to, ShiftTime);
    }

    /// <summary>Home at its own depth first, then exactly in its place.</summary>
    public IEnumerator IFollowToRespPoint()
    {
        SoundManager.insta?.PlaySound(a_ReturnToResp);
        var home = new Vector3(m_RespPoint.X, m_RespPoint.Y, Transform.Position.Z);
        yield return GlideTo(home, Vector3.Distance(Transform.Position, home) * f_follow_ToResp_speed);
        Transform.Position = m_RespPoint;
        EnableCollider(true);
    }

    public IEnumerator IFollowToHand(Transform hand)
    {
        Vector3 from = Transform.Position;
        Vector3 to = new Vector3(hand.Position.X, hand.Position.Y, from.Z) + m_Offset;
        float turnFrom = Transform.Rotation, turnTo = turnFrom + (b_Rotate ? 90f : 0f);
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / f_move_to_hand_speed)
        {
            Transform.Position = Vector3.Lerp(from, to, t);
            Transform.Rotation = GameMath.LerpAngle(turnFrom, turnTo, t);
            yield return null;
        }
        Transform.Position = to;
        Transform.Rotation = turnTo;
        Transform.SetParent(hand, keepWorld: true);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Manager?.Taken();
    }
}
