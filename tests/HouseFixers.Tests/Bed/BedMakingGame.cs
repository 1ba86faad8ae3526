using HouseFixers.Games.Room2.Bed;

namespace HouseFixers.Tests.Bed;

/// <summary>
/// The whole game with bed making entered straight from the menu, as the cutting's end enters
/// it, and the child's ways through it (the game's own <see cref="BedMakingPlay"/>).
/// </summary>
public sealed class BedMakingGame(ulong seed = 1) : MiniGameFixture<GameManager_2_21_BedMaking>(EScenaType._2_Game21_BedMaking, seed)
{
    /// <summary>The child's ways through bed making, as the game itself plays them.</summary>
    public BedMakingPlay Ways => field ??= new(Player, Manager);

    public G221_Ropes Ropes => Manager.m_ropes;

    public G221_Karkas[] Rails => Ways.Rails;

    public G221_Nail[] Nails => Ways.Nails;

    public G221_Hammer Hammer => Manager.m_Hammer;

    public G_01_Lapa Paw => Manager.m_lapa;

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool RopesCreaking => ((SilentAudioBackend)World.Audio.Backend).IsLooping(Ropes.m_audio.Clip!);

    public int Played(ESound sound) => Game.Audio.CountStarts(GameSounds.EffectName(sound));

    /// <summary>Both rails in and a nail set on each cross.</summary>
    public void RailsAndNails()
    {
        for (int i = 0; i < Rails.Length; i++) Ways.PullIn(i);
        for (int i = 0; i < Nails.Length; i++) Ways.SetNail(Nails[i], BedMakingScene.NailPlaces[i]);
    }
}
