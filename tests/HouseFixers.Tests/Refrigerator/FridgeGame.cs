using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Refrigerator;

/// <summary>
/// The whole game with the refrigerator, and the child's ways through it (the game's own
/// <see cref="RefrigeratorPlay"/>): open the fridge, melt an ice, wipe a puddle, put a food away,
/// hand a tool back.
/// </summary>
public sealed class FridgeGame(ulong seed = 1) : MiniGameFixture<Game_Manager_1_2>(EScenaType._1_Game2_Refrigerator, seed)
{
    /// <summary>The child's ways through the refrigerator, as the game itself plays them.</summary>
    public RefrigeratorPlay Ways => field ??= new(Player, Manager);

    public G_01_Lapa Paw => Ways.Paw;

    public G12_Fen Dryer => Ways.Dryer;

    public G12_Item_Rag Rag => Ways.Rag;

    public G12_Ice[] Ices => Ways.Ices;

    public G12_Item_WaterSpot[] Water => Ways.Water;

    public G12_Item_Food[] Foods => Ways.Foods;

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool Played(string clip) => Game.Audio.CountStarts(clip) > 0;

    /// <summary>From the main menu straight into the refrigerator, as the chooser's slot does, until its finger shows.</summary>
    public override void Enter()
    {
        base.Enter();
        Player.WaitUntil(() => Manager.m_HelpFinger1.SceneObject.ActiveInHierarchy, "the finger on the shut fridge");
    }

    /// <summary>Enters and taps the finger: the fridge opens and the paw sets off with the dryer.</summary>
    public void Open()
    {
        Enter();
        Player.TapHint(Manager.m_HelpFinger1);
    }

    public void TakeDryer() => Ways.TakeDryer();

    public void Melt(G12_Ice ice) => Ways.Melt(ice);

    public void MeltAllAndHandBack() => Ways.MeltAllAndHandBack();

    public void TakeRag() => Ways.TakeRag();

    public void Wipe(G12_Item_WaterSpot water) => Ways.Wipe(water);

    public void WipeAllAndHandBack() => Ways.WipeAllAndHandBack();

    /// <summary>Everything up to the foods: the ice melted, the water wiped, both tools handed back.</summary>
    public void CleanOut()
    {
        Open();
        TakeDryer();
        MeltAllAndHandBack();
        TakeRag();
        WipeAllAndHandBack();
    }

    public (G12_Item_Food Food, G12_Food_Help Place) NextFood() => Ways.NextFood();

    public G12_Food_Help PlaceOf(EHelpFood12 kind) => Ways.PlaceOf(kind);

    public void DropFood(G12_Item_Food food, Vector2 where) => Ways.DropFood(food, where);

    public G12_Item_Food PutAwayNext() => Ways.PutAwayNext();

    public void PutAwayAll() => Ways.PutAwayAll();
}
