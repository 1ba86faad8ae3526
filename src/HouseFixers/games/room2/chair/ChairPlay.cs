using HouseFixers.Games.Room2.Locker;

namespace HouseFixers.Games.Room2.Chair;

/// <summary>
/// The child's ways through the chair, each done by the player's touches: on the first visit put
/// a finger on each loose leg and swipe it home its own way, again while it is not in; on the
/// second take the brush, paint the chair all over and let the brush go for the paw.
/// <see cref="Repair"/> plays the visit on view, for the playthrough and for --autoplay.
/// </summary>
public sealed class ChairPlay(Player player, GameManager_2_3_Chair manager)
{
    // An unhurried swipe as long as a child's, and as many as its patience allows for one leg.
    private const float SwipeLength = 3.5f;
    private const float SwipeSpeed = 3f;
    private const int SwipesPerLeg = 8;
    private const double BetweenSwipes = 0.3;

    // Rows of the bristles across the chair, a little less than a stroke apart.
    private const float RowStep = 0.6f;
    private const int Passes = 3;

    public G21_Brush Brush => manager.m_Brush;

    public G23_Leg_Slide[] Legs => manager.m_Transmitter.m_ItemsForTransmit;

    private bool Painted => manager.m_JobCounter >= GameManager_2_3_Chair.ChairPainted;

    public void Repair()
    {
        if (!manager.SecondVisit)
        {
            foreach (G23_Leg_Slide leg in Legs) SwipeHome(leg);
            return;
        }
        TakeBrush();
        PaintChair();
        player.Release();
    }

    public static bool IsIn(G23_Leg_Slide leg) => leg.m_Fixed.ActiveSelf;

    /// <summary>Swipes from the loose leg its own way, and again, until it is in.</summary>
    public void SwipeHome(G23_Leg_Slide leg)
    {
        for (int i = 0; i < SwipesPerLeg && !IsIn(leg); i++)
        {
            Swipe(leg, leg.f_Dir);
            player.Wait(BetweenSwipes);
        }
        if (!IsIn(leg)) throw new TimeoutException($"{leg.SceneObject.Name} is not in after {SwipesPerLeg} swipes");
    }

    /// <summary>One swipe that starts on the loose leg and runs <paramref name="way"/>.</summary>
    public void Swipe(G23_Leg_Slide leg, Vector2 way)
    {
        Vector2 from = Player.At(leg.m_BrokenUp);
        player.Press(from);
        player.DragTo(from + way * SwipeLength, SwipeSpeed);
        player.Release();
    }

    public void TakeBrush()
    {
        player.WaitForDelivery(Brush);
        player.PickUp(Brush);
    }

    /// <summary>With the brush in the finger, draws the bristles along rows over the whole chair until it is painted.</summary>
    public void PaintChair()
    {
        Vector2 middle = ChairLayout.Seat + ChairLayout.WholeCentre;
        Vector2 half = ChairLayout.WholeSize / 2f - new Vector2(0.15f, 0.15f);
        for (int pass = 0; pass < Passes && !Painted; pass++)
        {
            bool rightwards = true;
            for (float y = middle.Y + half.Y; y > middle.Y - half.Y - RowStep && !Painted; y -= RowStep)
            {
                float side = rightwards ? half.X : -half.X;
                player.Bring(Brush.m_BrushPoint, new Vector2(middle.X - side, y));
                player.Bring(Brush.m_BrushPoint, new Vector2(middle.X + side, y));
                rightwards = !rightwards;
            }
        }
        if (!Painted) throw new TimeoutException($"the chair is not painted after {Passes} passes");
    }
}
