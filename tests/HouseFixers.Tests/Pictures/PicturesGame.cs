using HouseFixers.Games.Room2.Bed;
using HouseFixers.Games.Room4.Pictures;

namespace HouseFixers.Tests.Pictures;

/// <summary>
/// The whole game with the pictures, and the child's ways through it (the game's own
/// <see cref="PicturesPlay"/>): the nail into the hole, the hammer on the nail until it is in,
/// the hammer into the paw's hand, the picture onto the nail.
/// </summary>
public sealed class PicturesGame(ulong seed = 1) : MiniGameFixture<Game_Manager_45_Picture2>(EScenaType._4_Game5_Pictures, seed)
{
    /// <summary>The child's ways through the pictures, as the game itself plays them.</summary>
    public PicturesPlay Ways => field ??= new(Player, Manager);

    public G_01_Lapa Paw => Manager.m_lapa;

    public G221_Nail Nail => Ways.Nail;

    public G45_Hammer Hammer => Ways.Hammer;

    public G45_Picture Picture => Ways.Picture;

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public int Played(ESound sound) => Game.Audio.CountStarts(GameSounds.EffectName(sound));

    /// <summary>The nail set and hammered in, with the hammer still in the finger.</summary>
    public void NailIn()
    {
        Ways.SetNail();
        Ways.TakeHammer();
        BedMakingPlay.DriveHome(Player, Hammer, Nail);
    }
}
