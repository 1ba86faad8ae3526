using HouseFixers.Games.Room2.Picture;
using HouseFixers.Painting;

namespace HouseFixers.Tests.Picture;

/// <summary>
/// The whole game with the picture game in its group, and the child's ways through it: take the
/// brush once the paw has put it down, scrub the picture row by row until it is clean, hand the
/// brush back, each done by the player's touches.
/// </summary>
internal sealed class PictureGame(ulong seed = 1) : MiniGameFixture<GameManager_2_4_Picture>(EScenaType._2_Game4_Picture, seed)
{
    // Rows of the bristles' tips across the painting, a little less than the brush's width apart,
    // and as many passes over the whole painting as a child has patience for.
    private const float RowStep = 0.8f;
    private const int Passes = 3;

    public PainterMask Dirt => Manager.m_Picture;

    public G24_Brush Brush => Manager.m_Brush;

    public G_01_Lapa Paw => Manager.m_lapa;

    public ParticleSystem Dust => Dirt.m_ps!;

    /// <summary>Whether the dirt layer is drawn.</summary>
    public bool DirtShown => Dirt.SceneObject.ActiveInHierarchy;

    /// <summary>Whether the brush's scrubbing sounds.</summary>
    public bool Scrubbing => ((SilentAudioBackend)World.Audio.Backend).IsLooping(Brush.m_audio.Clip!);

    public bool OnChooser => Game.Manager.m_ChooseLevel.ActiveSelf && !Game.ControlBlocked;

    /// <summary>Holds the brush, once the paw has put it down.</summary>
    public void TakeBrush()
    {
        Player.WaitForDelivery(Brush);
        Player.PickUp(Brush);
    }

    /// <summary>Brings the bristles' tips onto a point, with the brush in the finger.</summary>
    public void BrushTo(Vector2 point) => Player.Bring(Brush.tr_BrushPoint, point);

    /// <summary>
    /// With the brush in the finger, draws the bristles along rows over the painting, left to right
    /// and back, from its top down, and again, until no dirt is to be seen.
    /// </summary>
    public void ScrubClean()
    {
        Vector2 canvas = PictureScene.CanvasCentre + new Vector2(PictureScene.PictureAt.X, PictureScene.PictureAt.Y);
        Vector2 half = PictureScene.CanvasSize / 2f - new Vector2(0.15f, 0.3f);
        for (int pass = 0; pass < Passes; pass++)
        {
            bool rightwards = true;
            for (float y = canvas.Y + half.Y; y > canvas.Y - half.Y - RowStep && DirtShown; y -= RowStep)
            {
                float side = rightwards ? half.X : -half.X;
                BrushTo(new Vector2(canvas.X - side, y));
                BrushTo(new Vector2(canvas.X + side, y));
                rightwards = !rightwards;
            }
        }
        if (DirtShown) throw new TimeoutException($"the picture is not clean after {Passes} passes over it");
    }

    /// <summary>The whole repair: the brush taken, the picture scrubbed clean, the brush handed back.</summary>
    public void Repair()
    {
        TakeBrush();
        ScrubClean();
        Player.DropInHand(Paw);
    }
}
