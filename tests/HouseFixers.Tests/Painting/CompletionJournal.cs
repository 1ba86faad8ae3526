/*
 * Takes a snapshot of the mask's state from inside the completion message, so a test can tell what
 * had already happened by then; a mask must be assigned before painting starts.
 */
using HouseFixers.Painting;

namespace HouseFixers.Tests.Painting;

/// <summary>Receives a mask's completion message and notes what the mask showed at that moment.</summary>
internal sealed class CompletionJournal : Behaviour
{
    public PainterMask? Mask { get; set; }

    public List<Completion> Calls { get; } = [];

    /// <summary>
    /// The mask is given this method's name through PaintStage.DoneMessage, so both must be renamed
    /// together.
    /// </summary>
    public void SurfaceDone()
    {
        PainterMask mask = Mask!;
        Calls.Add(new Completion(
            mask.m_percentage,
            mask.m_pixelPainted,
            mask.b_verify,
            mask.mc_stamps!.IsEmpty,
            mask.m_spriteRender.Enabled,
            mask.spr_FillSprite?.SceneObject.ActiveSelf ?? false,
            mask.spr_FillSprite?.Color,
            mask.spr_FilledSprite?.SceneObject.ActiveSelf ?? false));
    }
}

internal readonly record struct Completion(
    float Percentage,
    int Painted,
    bool Verifying,
    bool StampsEmpty,
    bool SurfaceShown,
    bool FillShown,
    Color? FillColour,
    bool FinishedShown);
