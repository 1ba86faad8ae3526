using HouseFixers.Games.Room2.Bed;
using HouseFixers.Games.Room4.Pictures;

namespace HouseFixers.Tests.Pictures;

/// <summary>
/// The whole game with the pictures, and the child's ways through it: the nail into the hole,
/// the hammer on the nail until it is in, the hammer into the paw's hand, the picture onto the
/// nail, each done by the player's touches.
/// </summary>
public sealed class PicturesGame(ulong seed = 1) : MiniGameFixture<Game_Manager_45_Picture2>(EScenaType._4_Game5_Pictures, seed)
{
    public G_01_Lapa Paw => Manager.m_lapa;

    public G221_Nail Nail => (G221_Nail)Paw.m_items[0]._item;

    public G45_Hammer Hammer => (G45_Hammer)Paw.m_items[1]._item;

    public G45_Picture Picture => (G45_Picture)Paw.m_items[2]._item;

    public Vector2 Hole => Player.At(Manager.m_hole.SceneObject);

    public int Played(ESound sound) => Game.Audio.CountStarts(GameSounds.EffectName(sound));

    /// <summary>Takes the nail once the paw has put it down, and brings it to the hole, where it is set.</summary>
    public void SetNail()
    {
        Player.WaitForDelivery(Nail);
        Player.PickUp(Nail);
        Player.Bring(Nail.Transform, PicturesScene.HoleAt);
        Player.WaitUntil(() => Manager.m_JobCounter == 2, "the nail set in the hole", 1);
        Player.Release();
    }

    /// <summary>Takes the hammer and holds its face on the nail until the nail is in.</summary>
    public void HammerIn()
    {
        Player.WaitForDelivery(Hammer);
        Player.PickUp(Hammer);
        Player.Bring(Hammer.m_KickPoint, Player.At(Nail.SceneObject));
        Player.HoldUntil(() => Nail.m_WorkSmall.ActiveSelf, "the nail driven in");
    }

    /// <summary>Takes the picture once the paw has put it down and lets it go with its wire on the nail.</summary>
    public void HangPicture()
    {
        Player.WaitForDelivery(Picture);
        Player.PickUp(Picture);
        Player.Bring(Picture.Transform, PicturesScene.HoleAt);
        Player.Release();
    }

    /// <summary>The whole repair.</summary>
    public void Repair()
    {
        SetNail();
        HammerIn();
        Player.DropInHand(Paw);
        HangPicture();
    }
}
