using HouseFixers.Games.Room2.Picture;
using HouseFixers.Painting;

namespace HouseFixers.Tests.Picture;

/// <summary>
/// The whole game with the picture game in its group, and the child's ways through it (the
/// game's own <see cref="PicturePlay"/>): take the brush once the paw has put it down, scrub the
/// picture row by row until it is clean, hand the brush back.
/// </summary>
internal sealed class PictureGame(ulong seed = 1) : MiniGameFixture<GameManager_2_4_Picture>(EScenaType._2_Game4_Picture, seed)
{
    public PainterMask Dirt => Manager.m_Picture;

    public G24_Brush Brush => Manager.m_Brush;

    public G_01_Lapa Paw => Manager.m_lapa;

    public ParticleSystem Dust => Dirt.m_ps!;

    /// <summary>Whether the dirt layer is drawn.</summary>
    public bool DirtShown => Dirt.SceneObject.ActiveInHierarchy;

    /// <summary>Whether the brush's scrubbing sounds.</summary>
    public bool Scrubbing => ((SilentAudioBackend)World.Audio.Backend).IsLooping(Brush.m_audio.Clip!);

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>The child's ways through the picture, as the game itself plays them.</summary>
    public PicturePlay Ways => field ??= new(Player, Manager);

    public void TakeBrush() => Ways.TakeBrush();

    public void BrushTo(Vector2 point) => Ways.BrushTo(point);

    public void ScrubClean() => Ways.ScrubClean();

    public void Repair() => Ways.Repair();
}
