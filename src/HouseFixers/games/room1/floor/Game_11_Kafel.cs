namespace HouseFixers.Games.Room1.Floor;

/// <summary>
/// A cracked floor tile. Under the jackhammer it breaks up stage by stage, ten strikes a stage,
/// until nothing of it is left and the bare floor shows.
/// </summary>
public sealed class Game_11_Kafel : GameObj_Base
{
    [NotFromBuilder]
    public Collider2D m_col = null!;

    /// <summary>The stage of the picture shown.</summary>
    public int m_currentPiece;

    /// <summary>The stages of the tile's picture, from whole to almost gone.</summary>
    public SceneObject[] m_Kafel_Parts = [];

    /// <summary>y: the stage shown at the start; z: the stage at which the tile is gone.</summary>
    public Vector4 m_StageCounter = new(0f, 1f, 5f, 6f);

    public int i_kick_Needed = 10;

    /// <summary>Strikes on the stage shown. Not reset on a new visit: strikes from an earlier one still count.</summary>
    public int i_kickCounter;

    public bool IsGone => m_currentPiece >= (int)m_StageCounter.Z;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_col = SceneObject.RequireBehaviour<Collider2D>();
    }

    public override void OnEnableInit()
    {
        Init();
        m_col.Enabled = true;
        foreach (SceneObject part in m_Kafel_Parts) part.SetActive(false);
        m_currentPiece = (int)m_StageCounter.Y;
        m_Kafel_Parts[m_currentPiece].SetActive(true);
    }

    /// <summary>
    /// One strike. A tile that is gone takes none: the jackhammer's last blow may land in the
    /// frame the tile goes, and it would break a stage that is not there and count the tile twice.
    /// </summary>
    public void Kicking()
    {
        if (IsGone) return;
        i_kickCounter++;
        if (i_kickCounter < i_kick_Needed) return;
        i_kickCounter = 0;
        m_Kafel_Parts[m_currentPiece].SetActive(false);
        m_currentPiece++;
        if (!IsGone)
        {
            m_Kafel_Parts[m_currentPiece].SetActive(true);
            return;
        }
        m_col.Enabled = false;
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.m_current_manager?.JobComplite();
    }
}
