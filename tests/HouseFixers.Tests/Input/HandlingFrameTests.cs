using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Input;

namespace HouseFixers.Tests.Input;

[Collection(StageCollection.Name)]
public class HandlingFrameTests
{
    // The child drags a tool back and forth over a target, in and out of work, while the paw
    // waits on screen and three hints run: a pulse, a path, and a swipe that a held finger ends
    // over and over.
    [Fact]
    public void A_frame_of_dragging_with_the_paw_waiting_and_hints_running_allocates_nothing()
    {
        var stage = new FixtureStage();
        stage.Game.Drives = false;
        SceneObject hints = stage.World.CreateObject("Hints");
        HintFinger[] running =
        [
            FingerRig.Tap(hints, "Tap", 6f, 3f, 5),
            FingerRig.Path(hints, "Path", [hints.Child("A", -6f, 3f).Transform, hints.Child("B", -4f, 3f).Transform], 5),
            FingerRig.Swipe(hints, "Swipe", 0f, 3f, new Vector2(2f, 0f), 5),
        ];
        running[2].f_TouchTime = 0.2f;
        running[2].m_BreakType = CGesture.EType.doubleTap;
        foreach (HintFinger hint in running)
        {
            hint.Initwake();
            hint.SceneObject.SetActive(true);
        }
        ((C_FingerFigure)running[1]).StartMove(((C_FingerFigure)running[1]).m_points);
        stage.Play();
        stage.Paw.NextItem();
        stage.Driver.RunUntil(() => stage.Tool.m_col!.Enabled);
        Vector2 over = FixtureStage.TargetAt - FixtureStage.HeadOffset, beside = over + new Vector2(0f, -2f);
        stage.Driver.Press(FixtureStage.At(stage.Tool));
        stage.Driver.Step();
        Drag(stage, over, beside, seconds: 1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Drag(stage, over, beside, seconds: 1);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(stage.Target.Starts > 2, "the drag never went in and out of work");
        Assert.Equal(G_01_Lapa.OnScreen, stage.Paw.m_state);
    }

    // Back and forth in steps of a tenth of a second, so the head keeps entering and leaving the target.
    private static void Drag(FixtureStage stage, Vector2 a, Vector2 b, double seconds)
    {
        int frames = GameClock.FramesFor(seconds);
        for (int i = 0; i < frames; i++)
        {
            stage.Driver.MoveTo(i / 6 % 2 == 0 ? a : b);
            stage.Driver.Step();
        }
    }
}
