using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// The child's ways through the sink, each done by the player's touches: turn the nut with the
/// wrench, give the grate to the paw, throw the rubbish into the basket, put the grate back,
/// powder the bowl and scrub it. <see cref="Repair"/> is the whole repair, played by its
/// playthrough and by --autoplay.
/// </summary>
public sealed class SinkPlay(Player player, Game_Manager_1_4_Moika manager)
{
    /// <summary>How far from the arrows' middle the child's finger goes round.</summary>
    public const float CircleRadius = 0.8f;

    // Rows the child sweeps a tool along, over the powder's area and over the whole bowl.
    private const int PowderRows = 12, SpongeRows = 6, Passes = 6;

    public G_01_Lapa Paw => manager.m_lapa;

    public G14_Key Wrench => (G14_Key)Paw.m_items[0]._item;

    public G14_Reshetka Grate => manager.m_Reshetka;

    public G14_Korzina Basket => manager.m_Korzina;

    public G2_Arrows Arrows => Wrench.m_ArrowsTouch;

    public G2_HelpPolka DrainPlace => manager.SceneObject.GetBehavioursInChildren<G2_HelpPolka>().First(p => p.m_HelpCorner == EHelp1.Middle);

    /// <summary>From the blocked, dirty sink to the clean sink with the sponge handed back.</summary>
    public void Repair()
    {
        Unscrew();
        GiveGrate();
        ThrowAllAway();
        PutGrateBack();
        ScrewOn();
        Powder();
        Scrub();
    }

    /// <summary>Takes the wrench, puts it on the nut and circles the arrows the other way round from a clock until the nut is off.</summary>
    public void Unscrew() => Turn(Player.At(manager.m_Gaika.SceneObject), clockwise: false, G14_Key.EState.ComplitedGaikaOff);

    /// <summary>Takes the wrench with the nut on it, puts it on the nut's outline and circles clockwise until the nut is on.</summary>
    public void ScrewOn() => Turn(Player.At(Wrench.m_GaikaHelper2), clockwise: true, G14_Key.EState.ComplitedGaikaOn);

    public void TakeWrenchTo(Vector2 target)
    {
        player.WaitForDelivery(Wrench);
        player.PickUp(Wrench);
        player.Bring(Wrench.Transform, target);
    }

    /// <summary>Circles on the arrows that the wrench has put up, until the wrench is done.</summary>
    public void CircleArrows(bool clockwise, G14_Key.EState done)
    {
        player.WaitUntil(() => Arrows.SceneObject.ActiveInHierarchy, "the arrows on the nut");
        player.CircleUntil(Player.At(Arrows.SceneObject), CircleRadius, clockwise, () => Wrench.m_state == done, $"the wrench to be {done}");
        player.Release();
    }

    /// <summary>Waits for the grate to be loose and the paw to wait for it, and puts it into the paw's hand.</summary>
    public void GiveGrate()
    {
        player.WaitForDelivery(Grate);
        player.PickUp(Grate);
        player.DropInHand(Paw);
    }

    /// <summary>Drops one piece of rubbish into the basket and waits for it to land there.</summary>
    public void ThrowAway(G14_Trash piece)
    {
        player.WaitForDelivery(piece);
        player.PickUp(piece);
        player.Bring(piece.Transform, Player.At(Basket.SceneObject) + BasketRig.Inside);
        player.Release();
        player.WaitUntil(() => piece.Transform.Parent == Basket.Transform, $"{piece.SceneObject.Name} in the basket");
    }

    public void ThrowAllAway()
    {
        foreach (G_Following_Item piece in manager.m_TrashItems) ThrowAway((G14_Trash)piece);
    }

    /// <summary>Drops the grate the paw brought back on the drain.</summary>
    public void PutGrateBack()
    {
        player.WaitUntil(() => Grate.m_state == G14_Reshetka.EState.On && Player.LiesReady(Grate), "the grate brought back");
        player.PickUp(Grate);
        player.Bring(Grate.Transform, Player.At(DrainPlace.SceneObject));
        player.Release();
    }

    /// <summary>Shakes the powder over the bowl, row after row, until the bowl foams; lets it go.</summary>
    public void Powder()
    {
        G14_Cleanser powder = manager.m_Cleanser;
        player.WaitForDelivery(powder);
        player.PickUp(powder);
        Sweep(powder.m_PS_point, powder.hitCollider.Bounds, PowderRows, () => powder.m_state == G14_Cleanser.EState.Complited, "the bowl to foam");
        player.Release();
    }

    /// <summary>Scrubs the bowl with the sponge until it is clean, and hands the sponge to the paw.</summary>
    public void Scrub()
    {
        G14_Gubka sponge = manager.m_Gubka;
        player.WaitForDelivery(sponge);
        player.PickUp(sponge);
        ScrubClean();
        player.DropInHand(Paw);
    }

    /// <summary>Draws the sponge in the finger along the bowl, row after row, until the bowl is clean.</summary>
    public void ScrubClean()
    {
        Rect bowl = manager.m_Painter_Dust[0].m_col.Bounds;
        Sweep(manager.m_Gubka.Transform, Shrunk(bowl, 0.3f), SpongeRows, () => manager.m_state == Game_Manager_1_4_Moika.EState.Cleared, "the bowl to be clean");
    }

    private void Turn(Vector2 target, bool clockwise, G14_Key.EState done)
    {
        TakeWrenchTo(target);
        CircleArrows(clockwise, done);
    }

    /// <summary>Draws one point of what the finger holds along the rows of <paramref name="area"/>, there and back, until the game reacts.</summary>
    private void Sweep(Transform point, Rect area, int rows, Func<bool> done, string what)
    {
        for (int pass = 0; pass < Passes; pass++)
        {
            for (int row = 0; row < rows; row++)
            {
                float y = area.Y + area.Height * (row + 0.5f) / rows;
                bool rightwards = row % 2 == 0;
                player.Bring(point, new Vector2(rightwards ? area.X : area.XMax, y));
                player.Bring(point, new Vector2(rightwards ? area.XMax : area.X, y));
                if (done()) return;
            }
        }
        throw new TimeoutException($"{what} did not happen after {Passes} sweeps");
    }

    private static Rect Shrunk(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2f * by, r.Height - 2f * by);
}
