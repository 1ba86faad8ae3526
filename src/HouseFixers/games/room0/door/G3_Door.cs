namespace HouseFixers.Games.Room0.Door;

/// <summary>
/// The old, broken door, knocked apart stage by stage: every stage but the last is one piece,
/// whose breaking shows the next; the last stage holds the pieces that remain. When every piece
/// is off, the door is gone.
/// </summary>
public sealed class G3_Door : GameObj_Base
{
    public int m_currentPiece;
    public SceneObject[] m_Door_Parts = [];
    public G3_DoorPieces[] m_Door_Pieces = [];
    public int m_needs_pieces;
    public SceneObject m_PS_door_brocken1 = null!;
    public SceneObject m_PS_door_brocken2 = null!;
    public SoundClip? a_Door_Brocken;

    private static readonly Vector3 EffectDepth = new(0f, 0f, -0.05f);

    /// <summary>
    /// The stages a door can be broken in: every stage but the last is exactly one piece, and the
    /// last has one at least. A last stage of none would never end the door, since the end is
    /// looked for only once the last stage shows; a stage of two would show the next on the first.
    /// </summary>
    public static void CheckStages(IReadOnlyList<int> piecesPerStage)
    {
        if (piecesPerStage.Count == 0) throw new ArgumentException("a door needs one stage at least", nameof(piecesPerStage));
        for (int i = 0; i < piecesPerStage.Count - 1; i++)
        {
            if (piecesPerStage[i] != 1) throw new ArgumentException($"stage {i} of the door has {piecesPerStage[i]} pieces; a stage before the last has one", nameof(piecesPerStage));
        }
        if (piecesPerStage[^1] < 1) throw new ArgumentException("the last stage of the door has no piece to break, so the door would never be gone", nameof(piecesPerStage));
    }

    public override void Init()
    {
        base.Init();
        m_needs_pieces = m_Door_Parts[^1].Transform.ChildCount + m_Door_Parts.Length - 1;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_currentPiece = 0;
        for (int i = 0; i < m_Door_Parts.Length; i++) m_Door_Parts[i].SetActive(i == 0);
        foreach (G3_DoorPieces piece in m_Door_Pieces) piece.SceneObject.SetActive(true);
        m_PS_door_brocken1.SetActive(false);
        m_PS_door_brocken2.SetActive(false);
    }

    /// <summary>A piece has broken off at <paramref name="position"/>: with a puff of splinters if one is free, and the next stage.</summary>
    public void DestroyPiece(Vector3 position, bool withEffect)
    {
        SoundManager.insta?.PlaySound(a_Door_Brocken);
        if (withEffect)
        {
            SceneObject? effect = !m_PS_door_brocken1.ActiveSelf ? m_PS_door_brocken1 : !m_PS_door_brocken2.ActiveSelf ? m_PS_door_brocken2 : null;
            if (effect != null)
            {
                effect.Transform.Position = position + EffectDepth;
                effect.SetActive(true);
            }
        }
        m_currentPiece++;
        if (m_currentPiece < m_Door_Parts.Length) ShowStage(m_currentPiece);
        else if (m_currentPiece == m_needs_pieces) DoorDestroyed();
    }

    public void DoorDestroyed()
    {
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.m_current_manager?.JobComplite();
    }

    // What is left of the door after a stage's piece is off is drawn by the next stage alone.
    private void ShowStage(int stage)
    {
        for (int i = 0; i < m_Door_Parts.Length; i++) m_Door_Parts[i].SetActive(i == stage);
    }
}
