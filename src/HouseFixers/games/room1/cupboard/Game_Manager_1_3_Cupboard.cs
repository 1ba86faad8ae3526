using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>
/// The cupboard. The child gives its two broken doors to the paw, slides the five shelves that
/// fell to the bottom up into their slots, puts six things brought by the paw on the shelves
/// (their places change at every visit) and hangs the two new doors the paw brings last.
/// </summary>
public sealed class Game_Manager_1_3_Cupboard : PawGameManager
{
    public enum EState
    {
        /// <summary>Hand the broken doors to the paw.</summary>
        DoorsBroken1 = 0,

        /// <summary>Slide the shelves into their slots.</summary>
        Polki = 1,

        /// <summary>Put the food on the shelves.</summary>
        Food = 2,

        /// <summary>Hang the new doors.</summary>
        DoorsNew = 3,

        /// <summary>Never entered by the game.</summary>
        Complited = 4,
    }

    public const int FirstShelf = 3;
    public const int LastShelf = 7;
    public const int LastFood = 13;
    public const int LastDoor = 15;
    private const int PlaceSwaps = 15;

    public SceneObject m_Finger1 = null!;
    public G13_GestureTransmitter m_Transmitter = null!;
    public EState m_state;
    public TimeScale[] m_Doors_Broken_Scale = [];

    [NotFromBuilder]
    public G13_Door_Brocken[] m_Doors_Broken = [];

    public G13_PolkaMiddle[] m_Polki_Middle = [];
    public SceneObject[] m_HelpPolki = [];
    public G12_Food_Help[] food_Helpers = [];
    public G12_Food_Help[] food_Helpers2 = [];

    /// <summary>The outlines where the new doors hang, hidden until a new door is on screen.</summary>
    public G2_HelpPolka[] m_DoorPlaces = [];

    private readonly WaitSeconds _halfSecond = new(0.5f);

    public override void Init()
    {
        base.Init();
        m_Doors_Broken = Array.ConvertAll(m_Doors_Broken_Scale, s => s.SceneObject.RequireBehaviour<G13_Door_Brocken>());
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_Finger1.SetActive(false);
        m_state = EState.DoorsBroken1;
        m_Transmitter.Enabled = true;
        foreach (SceneObject hint in m_HelpPolki) hint.SetActive(false);
        foreach (G13_PolkaMiddle shelf in m_Polki_Middle) shelf.m_Collider.Enabled = false;
        foreach (G12_Food_Help place in food_Helpers) place.SceneObject.SetActive(false);
        foreach (G12_Food_Help place in food_Helpers2) place.SceneObject.SetActive(false);
        foreach (G2_HelpPolka place in m_DoorPlaces) place.SceneObject.SetActive(false);
        // The doors may be taken once they pulse, not before, whatever an earlier visit left.
        foreach (G13_Door_Brocken door in m_Doors_Broken) door.b_mayTaken = false;
        RandomizeFoodHelpers();
    }

    /// <summary>Fifteen swaps of two places, parents and positions, so the food goes elsewhere every visit.</summary>
    public void RandomizeFoodHelpers()
    {
        for (int i = 0; i < PlaceSwaps; i++)
        {
            Transform a = food_Helpers[RandomPlace()].Transform, b = food_Helpers[RandomPlace()].Transform;
            if (a == b) continue;
            Transform? parentA = a.Parent;
            Vector3 localA = a.LocalPosition;
            a.SetParent(b.Parent, keepWorld: false);
            a.LocalPosition = b.LocalPosition;
            b.SetParent(parentA, keepWorld: false);
            b.LocalPosition = localA;
        }
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        StartSequence(IDelayHelp1());
    }

    public IEnumerator IDelayHelp1()
    {
        yield return _halfSecond;
        m_Finger1.SetActive(true);
        BrokenDoorsScale();
    }

    /// <summary>The doors still hanging pulse and may be taken.</summary>
    public void BrokenDoorsScale()
    {
        for (int i = 0; i < m_Doors_Broken_Scale.Length; i++)
        {
            if (!m_Doors_Broken_Scale[i].SceneObject.ActiveSelf) continue;
            m_Doors_Broken_Scale[i].StartScale();
            m_Doors_Broken[i].b_mayTaken = true;
        }
    }

    public override void StartTouch(Vector2 _pos)
    {
        if (m_state == EState.DoorsBroken1 && Controller._fol_Item is G13_Door_Brocken door) AskPawFor(door);
        else if (m_state == EState.DoorsNew) base.StartTouch(_pos);
    }

    /// <summary>
    /// The paw comes with an open hand for the door the child took. When it is on its way for one
    /// door already, it takes the other instead, as long as nothing is flying into its hand yet.
    /// A door that may not be taken (the other one, while the paw carries the first away) asks
    /// for nothing: the paw would leave with the wrong door's number and hide it.
    /// </summary>
    private void AskPawFor(G13_Door_Brocken door)
    {
        if (!door.b_mayTaken) return;
        m_Finger1.SetActive(false);
        int number = door.b_left_side ? 0 : 1;
        bool waiting = m_lapa.m_need_Item && !m_lapa.IsAway;
        if (!waiting)
        {
            m_lapa.SetItemNumber(number);
            m_lapa.GetHandOn(true);
        }
        else if (m_lapa.GetCurrentItem() is { b_mayTaken: true })
        {
            m_lapa.SetItemNumber(number);
        }
    }

    /// <summary>A broken door reached the paw's hand.</summary>
    public override void Taken()
    {
        m_JobCounter++;
        m_lapa.TakeItem(true);
        if (m_state != EState.DoorsBroken1 || m_JobCounter != 1) return;
        int other = m_lapa.GetCurrentItemNumber() == 0 ? 1 : 0;
        m_lapa.m_items[other]._item.b_mayTaken = false;
    }

    public override void Event2_BeforeScreen()
    {
        if (m_state != EState.DoorsBroken1) return;
        if (m_JobCounter == 1) BrokenDoorsScale();
        else if (m_JobCounter == 2)
        {
            m_lapa.SetItemNumber(1);
            StartSequence(IPolkiDottedStart());
        }
    }

    public IEnumerator IPolkiDottedStart()
    {
        m_state = EState.Polki;
        yield return _halfSecond;
        foreach (SceneObject hint in m_HelpPolki) hint.SetActive(true);
        foreach (G13_PolkaMiddle shelf in m_Polki_Middle)
        {
            shelf.m_Collider.Enabled = true;
            shelf.StartScale();
        }
        foreach (G13_PolkaMiddle shelf in m_Polki_Middle)
        {
            if (shelf.m_BlokedPolka != null) shelf.m_BlokedPolka.m_Collider.Enabled = false;
        }
    }

    public override void JobComplite()
    {
        base.JobComplite();
        switch (m_JobCounter)
        {
            case >= FirstShelf and <= LastShelf:
                m_Transmitter.CancelTarget();
                if (m_JobCounter == LastShelf) StartSequence(IFoodStart());
                break;
            case LastFood:
                m_state = EState.DoorsNew;
                m_lapa.NextItem();
                break;
            case > LastShelf and < LastDoor:
                m_lapa.NextItem();
                break;
            case LastDoor:
                FinishGame();
                break;
        }
    }

    public IEnumerator IFoodStart()
    {
        m_Transmitter.Enabled = false;
        m_state = EState.Food;
        yield return _halfSecond;
        m_lapa.NextItem();
    }

    public override void Event1_OnScreen()
    {
        if (m_state == EState.Food) FindNeedFoodHelp();
        else if (m_state == EState.DoorsNew) FindNeedDoorPlace();
    }

    /// <summary>Shows where the food the paw has just brought goes.</summary>
    public void FindNeedFoodHelp()
    {
        if (m_lapa.GetCurrentItem() is not G12_Item_Food food) return;
        ShowPlacesOf(food.e_Food, food_Helpers);
        ShowPlacesOf(food.e_Food, food_Helpers2);
    }

    /// <summary>Shows where the door the paw has just brought hangs.</summary>
    public void FindNeedDoorPlace()
    {
        if (m_lapa.GetCurrentItem() is not G13_Door_New door) return;
        foreach (G2_HelpPolka place in m_DoorPlaces)
        {
            if (place.m_HelpCorner == door.m_Helper) place.SceneObject.SetActive(true);
        }
    }

    private static void ShowPlacesOf(EHelpFood12 kind, G12_Food_Help[] places)
    {
        foreach (G12_Food_Help place in places)
        {
            if (place.e_Food == kind) place.SceneObject.SetActive(true);
        }
    }

    private int RandomPlace() => Math.Clamp((int)MathF.Round(World.Random.Value() * (food_Helpers.Length - 1), MidpointRounding.AwayFromZero), 0, food_Helpers.Length - 1);
}
