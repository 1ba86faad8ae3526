using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// The window's power screwdriver. Before it looks for screws it looks for a hinge loop: a loop
/// marker under its loop point sparkles and tells the game which side the child chose. The
/// turning arrows go up on the screw itself; when its game's job count is one of its two limits
/// and the game is not playing, it stays home untakeable and waits for the paw's open hand.
/// </summary>
public sealed class G_32_Shurupovert : TurningScrewdriver<G_32_Shurup>
{
    public enum EState
    {
        /// <summary>Looking for a hinge loop.</summary>
        FindLoop = 0,

        /// <summary>Looking for a screw.</summary>
        FindShurup = 1,

        /// <summary>On a screw.</summary>
        ScrewDriver = 2,

        Complited = 3,
    }

    /// <summary>The bit, where screws are found.</summary>
    public Transform m_Point_Shurup = null!;

    /// <summary>Where hinge loops are found.</summary>
    public Transform m_Point_Loop = null!;

    /// <summary>The layers of the loop markers.</summary>
    public int m_LoopMask;
    public EState m_state;

    /// <summary>Named by the design; nothing reads it.</summary>
    public bool b_Shurup_off = true;

    /// <summary>The game's job counts at which the tool's work is over when it comes home.</summary>
    public int i_need_items1 = 3;
    public int i_need_items2 = 3;

    protected override Transform ScrewPoint => m_Point_Shurup;

    protected override bool LooksForScrew => m_state == EState.FindShurup;

    protected override bool GoesHomeWhenDropped => m_state is EState.FindLoop or EState.FindShurup;

    // On the screw it stands on.
    protected override Vector3 ArrowsAt => new(m_shurup!.Head, 0f);

    protected override void ResetState() => m_state = EState.FindLoop;

    protected override void OnScrew() => m_state = EState.ScrewDriver;

    protected override void ScrewDone() => m_state = EState.Complited;

    protected override void LeaveScrew()
    {
        m_state = EState.FindShurup;
        base.LeaveScrew();
    }

    protected override void ArrivedAtRespPoint()
    {
        Game_Manager? game = Manager;
        int jobs = game?.m_JobCounter ?? -1;
        b_mayTaken = !((jobs == i_need_items1 || jobs == i_need_items2) && game?.m_Playing == false);
        base.ArrivedAtRespPoint();
    }

    protected override void LateUpdate()
    {
        if (m_enabled && m_state == EState.FindLoop) FindLoop();
        else base.LateUpdate();
    }

    private void FindLoop()
    {
        Vector3 at = m_Point_Loop.Position;
        hitInfo = World.Physics.Probe(new Vector2(at.X, at.Y), m_LoopMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        G2_HelpPolka? loop = hitInfo.SceneObject.GetBehaviour<G2_HelpPolka>();
        if (loop == null) return;
        Vector3 marker = loop.Transform.Position;
        Scene_Manager.insta.ItemPlaced(marker + new Vector3(hitInfo.Offset, 0f));
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place3);
        Manager?.SetBlock(loop.m_HelpCorner == EHelp1.Left);
        m_state = EState.FindShurup;
    }
}
