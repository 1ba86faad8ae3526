using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room3.Kit;
using static HouseFixers.Games.Room4.Clock.Game_44_Clock_Manager;

namespace HouseFixers.Games.Room4.Clock;

/// <summary>
/// The child's ways through the clock, each done by the player's touches: turn the four screws
/// out and hand back the screwdriver, give the paw the cracked glass and the broken hands, wipe
/// the dust and hand back the rag, set the new hands and the new glass in their places, put the
/// new screws in their holes and turn them in. <see cref="Repair"/> is the whole repair, played
/// by its playthrough and by --autoplay.
/// </summary>
public sealed class ClockPlay(Player player, Game_44_Clock_Manager manager)
{
    /// <summary>The new parts: three hands and the glass.</summary>
    public const int NewParts = 4;

    /// <summary>The entries of the paw's list after the broken hands: the rag, the first new part, the first new screw.</summary>
    public const int RagEntry = LastBrokenHandEntry + 1, FirstPartEntry = RagEntry + 1, FirstScrewEntry = FirstPartEntry + NewParts;

    // The finger goes round the arrows this far from their middle.
    private const float CircleRadius = 0.85f;

    public G_01_Lapa Paw => manager.m_lapa;

    public G_31_Otvertka Screwdriver => manager.m_Otvertka;

    public G2_Arrows Arrows => Screwdriver.m_ArrowsTouch;

    public G_31_Stair_Old OldGlass => manager.m_Glass_Old;

    public G44_Rag Rag => Item<G44_Rag>(RagEntry);

    /// <summary>The new parts in the order the paw brings them: the hour, minute and second hands, and the glass.</summary>
    public G13_Door_New Part(int index) => Item<G13_Door_New>(FirstPartEntry + index);

    /// <summary>The new screws, in the order the paw brings them.</summary>
    public G2_Shurup NewScrew(int index) => Item<G2_Shurup>(FirstScrewEntry + index);

    private T Item<T>(int entry) where T : G_Following_Item => Paw.m_items[entry]._item.SceneObject.RequireBehaviour<T>();

    /// <summary>Waits until the paw has put the screwdriver down and the hint shows where it goes.</summary>
    public void WaitForTheScrewdriver()
    {
        player.WaitForDelivery(Screwdriver);
        player.WaitUntil(() => manager.m_HelpFinger1.ActiveInHierarchy, "the screws' hint");
    }

    /// <summary>Puts the finger down on the middle of what the item can be held by, and checks it holds it.</summary>
    public void Take(G_Following_Item item)
    {
        player.WaitForDelivery(item);
        Rect grip = item.m_col!.Bounds;
        player.Press(new Vector2(grip.X + grip.Width / 2f, grip.Y + grip.Height / 2f));
        if (!Player.Holds(item)) throw new InvalidOperationException($"{item.SceneObject.Name} was not picked up at {player.Finger}");
    }

    /// <summary>Takes the screwdriver, brings its tip onto the screw and circles the arrows until the screw is done.</summary>
    public void Turn(ITurnedScrew screw)
    {
        int jobs = manager.m_JobCounter;
        Take(Screwdriver);
        player.Bring(Screwdriver.m_Point, screw.Head);
        player.WaitUntil(() => Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        CircleArrows(() => manager.m_JobCounter > jobs, $"{screw.Transform.SceneObject.Name} turned");
        player.Release();
    }

    /// <summary>The finger, down, goes round the arrows the way they point until the game reacts.</summary>
    public void CircleArrows(Func<bool> reacted, string what) =>
        player.CircleUntil(Player.At(Arrows.SceneObject), CircleRadius, Arrows.f_rot_speed < 0f, reacted, what);

    /// <summary>The four screws out, nearest first so that the tip passes over none on its way, and the screwdriver gone with the paw.</summary>
    public void ScrewsOut()
    {
        while (NearestToScrewdriver(manager.m_Shurups, s => s.SceneObject.ActiveSelf && !s.b_Fall) is { } screw) Turn(screw);
        player.WaitUntil(() => !Screwdriver.SceneObject.ActiveInHierarchy, "the paw gone with the screwdriver");
    }

    /// <summary>Waits until the piece may be given to the paw, takes it, which calls the paw, and drops it into the open hand.</summary>
    public void HandOver(G_Following_Item piece)
    {
        player.WaitUntil(() => Player.LiesReady(piece), $"{piece.SceneObject.Name} to be given to the paw");
        player.PickUp(piece);
        player.DropInHand(Paw);
        player.WaitUntil(() => !piece.SceneObject.ActiveInHierarchy, $"the paw gone with {piece.SceneObject.Name}");
    }

    /// <summary>The cracked glass and the three broken hands, one by one, to the paw.</summary>
    public void HandOverGlassAndHands()
    {
        HandOver(OldGlass);
        foreach (G13_Door_Brocken hand in manager.m_Arrows_Broken) HandOver(hand);
    }

    /// <summary>Takes the rag, wipes the face row by row until it is clean, and gives the rag back.</summary>
    public void WipeDust()
    {
        Take(Rag);
        BrushStrokes.Cover(player, Rag, manager.m_Dust_painter, () => manager.m_JobCounter > DustWiped);
        if (!Player.Holds(Rag)) Take(Rag);
        player.DropInHand(Paw);
        player.WaitUntil(() => !Rag.SceneObject.ActiveInHierarchy, "the paw gone with the rag");
    }

    /// <summary>Takes each new part as the paw brings it and drops it on its place.</summary>
    public void SetNewParts()
    {
        for (int i = 0; i < manager.m_Arrows_helpers.Length; i++)
        {
            G13_Door_New part = Part(i);
            int jobs = manager.m_JobCounter;
            Take(part);
            player.Bring(part.Transform, Player.At(manager.m_Arrows_helpers[i]));
            player.Release();
            player.WaitUntil(() => manager.m_JobCounter > jobs, $"{part.SceneObject.Name} in its place");
        }
    }

    /// <summary>
    /// Takes each new screw as the paw brings it and brings it over the nearest empty hole, where
    /// it drops in: a screw carried over an empty hole on its way would drop in there.
    /// </summary>
    public void SetNewScrews()
    {
        for (int i = 0; i < manager.m_Shurups_New_helpers.Length; i++)
        {
            G2_Shurup screw = NewScrew(i);
            Take(screw);
            G2_Hole hole = Nearest(manager.m_Shurups_New_helpers, Player.At(screw.Transform), h => h.SceneObject.ActiveSelf)!;
            player.Bring(screw.Transform, Player.At(hole.SceneObject));
            player.Release();
            player.WaitUntil(() => screw.m_state == G2_Shurup.EState.Complited && screw.m_col!.IsLive, $"{screw.SceneObject.Name} in its hole");
        }
    }

    /// <summary>Waits for the screwdriver to come again and turns the new screws in, nearest first.</summary>
    public void ScrewsIn()
    {
        for (int i = 0; i < manager.m_Shurups_New_helpers.Length; i++)
        {
            player.WaitForDelivery(Screwdriver);
            int waiting = manager.World.Layers.NameToLayer(G2_Shurup.InHoleLayer);
            Turn(NearestToScrewdriver(NewScrews, s => s.SceneObject.Layer == waiting)!);
        }
    }

    private G2_Shurup[] NewScrews => [.. Enumerable.Range(0, manager.m_Shurups_New_helpers.Length).Select(NewScrew)];

    private T? NearestToScrewdriver<T>(IReadOnlyList<T> screws, Func<T, bool> standing) where T : Behaviour
    {
        Vector3 home = Screwdriver.m_RespPoint;
        return Nearest(screws, new Vector2(home.X, home.Y), standing);
    }

    private static T? Nearest<T>(IReadOnlyList<T> things, Vector2 from, Func<T, bool> which) where T : Behaviour
    {
        T? best = null;
        float bestDistance = float.MaxValue;
        foreach (T thing in things)
        {
            float d = Vector2.DistanceSquared(from, Player.At(thing.Transform));
            if (which(thing) && d < bestDistance) (best, bestDistance) = (thing, d);
        }
        return best;
    }

    /// <summary>The whole repair, from the clock clear of the fade to the last screw in.</summary>
    public void Repair()
    {
        WaitForTheScrewdriver();
        ScrewsOut();
        HandOverGlassAndHands();
        WipeDust();
        SetNewParts();
        SetNewScrews();
        ScrewsIn();
    }
}
