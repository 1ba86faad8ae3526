using HouseFixers.Games.Room2.Bed;

namespace HouseFixers.Tests.Bed;

/// <summary>
/// The whole game with the bed, both its halves, and the child's ways through them (the game's
/// own <see cref="BedCuttingPlay"/> and <see cref="BedMakingPlay"/>): saw the board's ends off,
/// then pull the rails in on the ropes, set the nails and hammer them home.
/// </summary>
public sealed class BedGame(ulong seed = 1) : MiniGameFixture<GameManager_2_2_Bed>(EScenaType._2_Game2_Bed_cutting, seed)
{
    /// <summary>The child's ways through the cutting, as the game itself plays them.</summary>
    public BedCuttingPlay Cutting => field ??= new(Player, Manager);

    /// <summary>The child's ways through bed making, as the game itself plays them.</summary>
    public BedMakingPlay MakingWays => field ??= new(Player, Making);

    public G_01_Lapa Paw => Manager.m_lapa;

    public G22_Saw2 Saw => Cutting.Saw;

    public G22_Line[] Lines => Manager.m_lines;

    public G22_Desk Desk => Manager.m_desk;

    public SceneObject MakingGroup => Game.Group(EScenaType._2_Game21_BedMaking);

    public GameManager_2_21_BedMaking Making => MakingGroup.RequireBehaviour<GameManager_2_21_BedMaking>();

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool Looping(AudioSource source) => ((SilentAudioBackend)World.Audio.Backend).IsLooping(source.Clip!);

    public int Played(ESound sound) => Game.Audio.CountStarts(GameSounds.EffectName(sound));

    /// <summary>Waits until bed making is on screen and takes touches.</summary>
    public void WaitForMaking() =>
        Player.WaitUntil(() => MakingGroup.ActiveSelf && !Game.ControlBlocked, "bed making after the cutting");

    /// <summary>Bed making by its registered script, as --autoplay goes on once the cutting has led there.</summary>
    public void PlayMaking() => MiniGames.All.Single(g => g.Scene == EScenaType._2_Game21_BedMaking).Play(Player, Making);

}
