using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.Shelves;

/// <summary>
/// The child's ways through the shelves, each done by the player's touches: drill the holes, fix
/// the brackets, drop the screws in, turn them home, hang the shelves and fill them.
/// <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class PolkiPlay(Player player, Game_Manager_0_2_Polki manager)
{
    // The finger goes round the arrows this far from their middle, this many degrees a step.
    private const float CircleRadius = 0.85f;
    private const float CircleStep = 15f;

    public G_01_Lapa Paw => manager.m_lapa;

    public G2_ItemDrill Drill => Tool<G2_ItemDrill>(0);

    public G2_Corner[] Brackets => Tools<G2_Corner>();

    public G2_Otvertka Screwdriver => Tool<G2_Otvertka>(0);

    public G2_Polka[] Shelves => Tools<G2_Polka>();

    public G2_InPlaceItem[] Things => Tools<G2_InPlaceItem>();

    public G2_Arrows Arrows => Screwdriver.m_ArrowsTouch;

    public int Jobs => manager.m_JobCounter;

    /// <summary>Puts the finger down on the middle of what the item can be held by, and checks it holds it.</summary>
    public void Take(G_Following_Item item)
    {
        player.WaitForDelivery(item);
        Rect grip = item.m_col!.Bounds;
        player.Press(new Vector2(grip.X + grip.Width / 2f, grip.Y + grip.Height / 2f));
        if (!Player.Holds(item)) throw new InvalidOperationException($"{item.SceneObject.Name} was not picked up at {player.Finger}");
    }

    /// <summary>Holds the drill's bit on each hole until it is drilled, then gives the drill back to the paw.</summary>
    public void DrillAllAndHandBack()
    {
        Take(Drill);
        foreach (G2_Hole hole in manager.m_holes) DrillHole(hole);
        player.DropInHand(Paw);
    }

    public void DrillHole(G2_Hole hole)
    {
        player.Bring(Drill.m_SverloPoint, Player.At(hole.SceneObject));
        player.HoldUntil(() => hole.m_state != G2_Hole.EState.Drill, $"{hole.SceneObject.Name} drilled");
    }

    /// <summary>Each bracket the paw brings, onto the outline shown for it.</summary>
    public void FixBrackets()
    {
        for (int i = 0; i < Brackets.Length; i++)
        {
            G2_Corner bracket = player.WaitForAnyDelivery([.. Brackets.Where(b => b.m_state == G2_Corner.EState.none)]);
            Take(bracket);
            SceneObject outline = Array.Find(manager.m_HelpCorners, o => o.ActiveInHierarchy && o.GetBehaviour<G2_HelpPolka>()?.m_HelpCorner == bracket.m_HelpCorner)
                ?? throw new InvalidOperationException($"no outline shows where {bracket.SceneObject.Name} goes");
            player.Bring(bracket.Transform, Player.At(outline));
            player.WaitUntil(() => bracket.m_state == G2_Corner.EState.Complited, $"{bracket.SceneObject.Name} fixed");
            player.Release();
        }
    }

    /// <summary>Each screw the paw brings, into a drilled hole that has none.</summary>
    public void PutScrewsIn()
    {
        for (int i = 0; i < manager.m_bolts.Length; i++)
        {
            G2_Shurup screw = player.WaitForAnyDelivery([.. manager.m_bolts.Where(b => b.m_state == G2_Shurup.EState.none)]);
            Take(screw);
            G2_Hole hole = Array.Find(manager.m_holes, h => h.SceneObject.ActiveInHierarchy && h.m_state == G2_Hole.EState.ShurupPutIn)
                ?? throw new InvalidOperationException("no drilled hole is free");
            player.Bring(screw.Transform, Player.At(hole.SceneObject));
            player.WaitUntil(() => screw.m_state == G2_Shurup.EState.Complited, $"{screw.SceneObject.Name} in its hole");
            player.Release();
        }
    }

    /// <summary>The screwdriver onto a screw standing in a hole, the arrows circled until it is home; for every screw.</summary>
    public void TurnScrewsHome()
    {
        for (int i = 0; i < manager.m_bolts.Length; i++)
        {
            G2_Shurup screw = Array.Find(manager.m_bolts, s => s.SceneObject.Layer == Layer(G2_Shurup.InHoleLayer))
                ?? throw new InvalidOperationException("no screw waits for the screwdriver");
            Take(Screwdriver);
            TurnHome(screw);
            player.Release();
        }
    }

    /// <summary>
    /// Brings the screwdriver's tip onto the screw and circles the arrows until a screw is home: on
    /// its way there the screwdriver may have caught another one, as it would with a child.
    /// </summary>
    public void TurnHome(G2_Shurup screw)
    {
        player.Bring(Screwdriver.m_Point, Player.At(screw.SceneObject));
        player.WaitUntil(() => Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        CircleUntil(() => Screwdriver.m_state != G2_Otvertka.EState.ScrewDriver, "a screw turned home");
    }

    public int Layer(string name) => manager.World.Layers.NameToLayer(name);

    /// <summary>The finger, down, goes round the arrows clockwise until the game reacts.</summary>
    public void CircleUntil(Func<bool> reacted, string what)
    {
        Vector2 centre = Player.At(Arrows.SceneObject);
        float angle = 0f;
        player.DragTo(centre + new Vector2(CircleRadius, 0f));
        for (int step = 0; !reacted(); step++)
        {
            if (step > 400) throw new TimeoutException($"{what} did not happen after {step} steps round the arrows");
            angle -= CircleStep * MathF.PI / 180f;
            player.DragTo(centre + CircleRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }

    /// <summary>Each shelf the paw brings, onto the outline shown for it.</summary>
    public void HangShelves()
    {
        for (int i = 0; i < Shelves.Length; i++)
        {
            G2_Polka shelf = player.WaitForAnyDelivery([.. Shelves.Where(b => b.m_state != G2_Polka.EState.Complited)]);
            Take(shelf);
            G2_HelpPolka place = Array.Find(manager.m_HelpPolki, p => p.SceneObject.ActiveInHierarchy && p.m_HelpCorner == shelf.m_HelpCorner)
                ?? throw new InvalidOperationException($"no place shows where {shelf.SceneObject.Name} goes");
            player.Bring(shelf.Transform, Player.At(place.SceneObject));
            player.WaitUntil(() => shelf.m_state == G2_Polka.EState.Complited, $"{shelf.SceneObject.Name} hung");
            player.Release();
        }
    }

    /// <summary>Each thing the paw brings, to where its hint points on the shelves: all seven, or the next <paramref name="count"/>.</summary>
    public void FillShelves(int count = 7)
    {
        for (int i = 0; i < count; i++)
        {
            G2_InPlaceItem thing = player.WaitForAnyDelivery([.. Things.Where(b => b.m_state == G2_InPlaceItem.EState.none)]);
            Take(thing);
            int jobs = Jobs;
            player.DragTo(Player.At(thing.m_HintEnd!));
            player.WaitUntil(() => Jobs > jobs, $"{thing.SceneObject.Name} on a shelf");
            player.Release();
        }
    }

    /// <summary>The whole repair, from the drill to the last thing on the shelves.</summary>
    public void Repair()
    {
        DrillAllAndHandBack();
        FixBrackets();
        PutScrewsIn();
        TurnScrewsHome();
        HangShelves();
        FillShelves();
    }

    private T Tool<T>(int index) where T : G_Following_Item => Tools<T>()[index];

    private T[] Tools<T>() where T : G_Following_Item => [.. Paw.m_items.Select(e => e._item).OfType<T>()];
}
