using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>A line marked on the board, to be sawn once from its start to its end; the planks beside it are freed by it.</summary>
public sealed class G31_Cut_line : GameObj_Base
{
    public Transform m_Point1 = null!;
    public Transform m_Point2 = null!;
    public G31_DeskPieces[] desk_pieces = [];

    /// <summary>The saw has run its length: its planks hear of it, and the line is gone.</summary>
    public void Cutted()
    {
        foreach (G31_DeskPieces plank in desk_pieces) plank.CuttedLine();
        SceneObject.SetActive(false);
    }
}
