using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>
/// The child's ways through the cupboard, each done by the player's touches: give a broken door
/// to the paw, draw a shelf up into its slot, put a thing on its shelf, hang a new door.
/// <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class CupboardPlay(Player player, Game_Manager_1_3_Cupboard manager)
{
    /// <summary>How far past its slot the child draws a shelf: the shelf lags a little behind the finger.</summary>
    public const float DragPastSlot = 0.8f;

    public G_01_Lapa Paw => manager.m_lapa;

    public G13_Door_Brocken LeftDoor => manager.m_Doors_Broken[0];

    public G13_Door_Brocken RightDoor => manager.m_Doors_Broken[1];

    public G13_PolkaMiddle[] Shelves => manager.m_Polki_Middle;

    public G12_Item_Food[] Foods => ItemsOf<G12_Item_Food>();

    public G13_Door_New[] NewDoors => ItemsOf<G13_Door_New>();

    /// <summary>From the broken cupboard to the cupboard shut on its shelves and the things on them.</summary>
    public void Repair()
    {
        GiveBothDoors();
        SlideAll();
        PutAwayAll();
        HangNext();
        HangNext();
    }

    /// <summary>Takes a broken door, which calls the paw, and puts it into the paw's open hand; waits until the paw has gone with it.</summary>
    public void GiveToPaw(G13_Door_Brocken door)
    {
        player.WaitUntil(() => Player.LiesReady(door), $"{door.SceneObject.Name} to pulse");
        player.PickUp(door);
        player.DropInHand(Paw);
        player.WaitUntil(() => !door.SceneObject.ActiveSelf && Paw.IsAway, $"the paw gone with {door.SceneObject.Name}");
    }

    public void GiveBothDoors()
    {
        GiveToPaw(LeftDoor);
        GiveToPaw(RightDoor);
    }

    public Vector2 SlotOf(G13_PolkaMiddle shelf)
    {
        SceneObject slot = Array.Find(manager.m_HelpPolki, s => s.RequireBehaviour<G31_DescHelper>().m_Helper == shelf.m_Helper)!;
        return Player.At(slot);
    }

    /// <summary>Puts a finger on the shelf and draws it up past the shelf's slot, then lifts it.</summary>
    public void Slide(G13_PolkaMiddle shelf)
    {
        player.WaitUntil(() => shelf.m_Collider.IsLive, $"{shelf.SceneObject.Name} to be free");
        player.Press(Player.At(shelf.SceneObject));
        player.DragTo(SlotOf(shelf) + new Vector2(0f, DragPastSlot));
        player.Release();
    }

    /// <summary>Every shelf still loose into its slot, each as soon as it is free.</summary>
    public void SlideAll()
    {
        var left = new List<G13_PolkaMiddle>(Shelves.Where(s => !s.b_Complete));
        while (left.Count > 0)
        {
            player.WaitUntil(() => left.Exists(s => s.m_Collider.IsLive), "a free shelf");
            G13_PolkaMiddle shelf = left.Find(s => s.m_Collider.IsLive)!;
            Slide(shelf);
            left.Remove(shelf);
        }
    }

    public G12_Food_Help PlaceOf(EHelpFood12 kind) => Array.Find(manager.food_Helpers, p => p.e_Food == kind)!;

    /// <summary>Takes the piece and drops it with its middle on <paramref name="where"/>.</summary>
    public void Drop(G_Following_Item item, Vector2 where)
    {
        player.PickUp(item);
        player.Bring(item.Transform, where);
        player.Release();
    }

    /// <summary>Puts the next thing the paw brings onto its own place.</summary>
    public G12_Item_Food PutAwayNext()
    {
        G12_Item_Food food = player.WaitForAnyDelivery(Foods);
        Drop(food, Player.At(PlaceOf(food.e_Food).SceneObject));
        return food;
    }

    /// <summary>Puts away whatever the paw still brings for the shelves.</summary>
    public void PutAwayAll()
    {
        while (manager.m_JobCounter < Game_Manager_1_3_Cupboard.LastFood) PutAwayNext();
    }

    public G2_HelpPolka DoorPlaceOf(G13_Door_New door) => Array.Find(manager.m_DoorPlaces, p => p.m_HelpCorner == door.m_Helper)!;

    /// <summary>Hangs the next door the paw brings on its own outline.</summary>
    public G13_Door_New HangNext()
    {
        G13_Door_New door = player.WaitForAnyDelivery(NewDoors);
        Drop(door, Player.At(DoorPlaceOf(door).SceneObject));
        return door;
    }

    private T[] ItemsOf<T>() where T : G_Following_Item
    {
        var found = new List<T>();
        foreach (G01Item entry in Paw.m_items)
        {
            if (entry._item is T item) found.Add(item);
        }
        return [.. found];
    }
}
