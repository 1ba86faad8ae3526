/*
 * Checks the two carrying stages that follow the shelves: things go to places that are shuffled on
 * each visit, and new doors go to their outlines. Both placement tests follow one pattern: wait
 * for the paw's delivery, note where the item was put down, drop it on a wrong place and wait for
 * its return, then drop it on the right one. ClearOut must run first, since the paw brings nothing
 * for the shelves until they are all in.
 */
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Cupboard;

/// <summary>The things for the shelves on their shuffled places, and the new doors on their outlines.</summary>
public class FoodAndNewDoorTests
{
    private readonly CupboardGame _cupboard = new();

    private Player Child => _cupboard.Player;

    private Game_Manager_1_3_Cupboard Cupboard => _cupboard.Manager;

    /// <summary>
    /// Builds a new array at each call, so the positions noted on the first visit stay as they were
    /// when the second visit moves the places.
    /// </summary>
    private Vector3[] Places() => Array.ConvertAll(Cupboard.food_Helpers, p => p.Transform.Position);

    [Fact]
    public void The_places_on_the_shelves_change_from_one_visit_to_the_next_and_each_is_still_a_place_of_its_own()
    {
        _cupboard.Enter();
        Vector3[] first = Places();
        Child.TapButton(_cupboard.Game.Manager.m_Back_Button);
        Child.WaitUntil(() => _cupboard.Game.Manager.m_ChooseLevel.ActiveSelf && !_cupboard.Game.ControlBlocked, "the chooser");
        _cupboard.EnterFrom(_cupboard.Game.Manager.m_ChooseLevel);
        Vector3[] second = Places();

        // The first comparison depends on order and shows that the places were dealt differently.
        // The second sorts both lists by X and then Y, so it passes only if the same positions are
        // in use with none lost or doubled.
        Assert.NotEqual(first, second);
        Assert.Equal(first.OrderBy(p => p.X).ThenBy(p => p.Y), second.OrderBy(p => p.X).ThenBy(p => p.Y));
    }

    [Fact]
    public void A_thing_dropped_on_another_things_place_flies_back_and_on_its_own_stays_in_view_to_the_end()
    {
        _cupboard.ClearOut();
        G12_Item_Food food = Child.WaitForAnyDelivery(_cupboard.Foods);
        G12_Food_Help own = _cupboard.PlaceOf(food.e_Food);
        // A different place object is picked by reference, so it belongs to another thing. It is
        // still hidden, which shows that a hidden place does not accept a drop either.
        G12_Food_Help other = Array.Find(Cupboard.food_Helpers, p => p != own)!;
        Assert.True(own.SceneObject.ActiveSelf);
        Assert.False(other.SceneObject.ActiveSelf);
        // Noted after delivery and before the first drag, because this is the spot a refused thing
        // must return to exactly.
        Vector3 putDown = food.m_RespPoint;

        _cupboard.Drop(food, Player.At(other.SceneObject));
        Child.WaitUntil(() => food.Transform.Position == putDown, "the thing back where the paw put it");
        _cupboard.Drop(food, Player.At(own.SceneObject));
        Assert.Equal(G12_Item_Food.EState.Complited, food.m_state);
        _cupboard.FillAndClose();

        Assert.All(_cupboard.Foods, f => Assert.True(f.SceneObject.ActiveInHierarchy, $"{f.SceneObject.Name} went out of view"));
        // The place is looked up by the thing's kind, not by index, since the shuffle changes
        // where each kind belongs.
        Assert.All(_cupboard.Foods, f => Assert.Equal(Player.At(_cupboard.PlaceOf(f.e_Food).SceneObject), Player.At(f.SceneObject)));
    }

    [Fact]
    public void A_new_door_brought_by_the_paw_shows_its_own_outline_and_hangs_only_there()
    {
        _cupboard.ClearOut();
        _cupboard.PutAwayAll();
        G13_Door_New door = Child.WaitForAnyDelivery(_cupboard.NewDoors);
        G2PlaceCheck(door);
        Vector3 putDown = door.m_RespPoint;

        // Door and outline are matched by m_Helper and m_HelpCorner. The first outline with
        // another corner is therefore a wrong place for this door.
        Vector2 otherPlace = Player.At(Array.Find(Cupboard.m_DoorPlaces, p => p.m_HelpCorner != door.m_Helper)!.SceneObject);
        _cupboard.Drop(door, otherPlace);
        Child.WaitUntil(() => door.Transform.Position == putDown, "the door back where the paw put it");
        _cupboard.Drop(door, Player.At(_cupboard.DoorPlaceOf(door).SceneObject));

        Assert.False(door.b_mayTaken);
        Assert.False(_cupboard.DoorPlaceOf(door).SceneObject.ActiveSelf);
        // Hanging one door moves the counter one step past the last food. The refused drop before
        // it must not have counted.
        Assert.Equal(Game_Manager_1_3_Cupboard.LastFood + 1, Cupboard.m_JobCounter);
        Assert.True(_cupboard.Played(CupboardSounds.DoorShut));
        G13_Door_New second = _cupboard.HangNext();
        Assert.NotEqual(door, second);
        Assert.True(Global.g_GamesComplite[_cupboard.Cell.Room, _cupboard.Cell.Slot]);
    }

    /// <summary>
    /// Must run while the first new door waits, before it is hung: just the outline with the door's
    /// own corner may be showing then.
    /// </summary>
    private void G2PlaceCheck(G13_Door_New door)
    {
        Assert.Equal(Game_Manager_1_3_Cupboard.EState.DoorsNew, Cupboard.m_state);
        Assert.All(Cupboard.m_DoorPlaces, p => Assert.Equal(p.m_HelpCorner == door.m_Helper, p.SceneObject.ActiveSelf));
    }
}
