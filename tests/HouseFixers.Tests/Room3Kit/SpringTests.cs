/*
 * Works the broken springs on the sofa's close-up with a simulated finger. The panel's controller
 * remembers the half being held and moves a dust effect with the finger; the held half stretches
 * towards its partner, and reaching the partner joins the two, shows their common whole spring and
 * counts a job. Let go too soon, the half swings back to rest. The third join closes the close-up
 * and brings the board back.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Sofa;
using HouseFixers.Tests.Sofa;

namespace HouseFixers.Tests.Room3Kit;

/// <summary>The broken springs on the sofa's close-up: holding a half, stretching it, joining it, letting it spring back.</summary>
public class SpringTests
{
    private readonly SofaGame _sofa = new();

    private Player Child => _sofa.Player;

    private (G34_Spring Left, G34_Spring Right)[] Springs => _sofa.Ways.Springs;

    private G34_Springs_Controller Fingers => _sofa.Manager.m_PanelPopup.SceneObject.RequireBehaviour<G34_Springs_Controller>();

    /// <summary>
    /// One unit inwards from the half's origin, which lies towards its outer end. A left half at
    /// (2, 3) gives (3, 3) and a right half at (6, 3) gives (5, 3).
    /// </summary>
    private static Vector2 Middle(G34_Spring half) => Player.At(half.SceneObject) + new Vector2(half.e_Hor_side == EHelp1.Left ? 1f : -1f, 0f);

    [Fact]
    public void A_half_drawn_towards_its_other_half_stretches_and_drawn_away_from_it_does_not()
    {
        _sofa.UpToTheSprings();
        G34_Spring right = Springs[0].Right;
        Child.Press(Middle(right));

        // For a right half, moving right is away from its partner, so the scale must stay exactly
        // 1.
        Child.DragTo(Middle(right) + new Vector2(0.6f, 0f), 1f);
        Assert.Equal(1f, right.Transform.LocalScale.X);
        // Now 0.3 on the partner's side of where the press began, enough to stretch but not to
        // join.
        Child.DragTo(Middle(right) - new Vector2(0.3f, 0f), 1f);

        Assert.True(right.Transform.LocalScale.X > 1.05f, $"the half drawn towards the other is at {right.Transform.LocalScale.X}");
        Assert.Same(right, Fingers.m_last_spring);
        Assert.True(Fingers.m_dust_PS.SceneObject.ActiveSelf, "no dust at the finger");
    }

    [Fact]
    public void Reaching_the_other_half_joins_the_spring_at_once_and_a_joined_spring_cannot_be_joined_again()
    {
        _sofa.UpToTheSprings();
        (G34_Spring left, G34_Spring right) = Springs[0];
        Child.Press(Middle(left));

        Child.DragTo(Middle(right));

        Assert.Equal(1, _sofa.Manager.m_JobCounter);
        // The join must come while the finger is still down, not on release.
        Assert.True(Child.IsDown);
        // Both halves point to the same whole spring, so showing it once serves for both.
        Assert.True(left.m_Fixed_Spring.ActiveSelf && ReferenceEquals(left.m_Fixed_Spring, right.m_Fixed_Spring));
        Assert.False(left.m_Coll.Enabled || right.m_Coll.Enabled);
        Assert.True(_sofa.Played(SofaSounds.SpringJoined));
        Child.Release();
        Child.Wait(0.5);
        Assert.True(left.m_Render.Color.A < 0.05f, "the joined halves do not fade under the whole spring");

        // Repeats the same gesture on the joined pair; with both colliders off, the counter must
        // stay at 1.
        _sofa.Ways.Join(left, right);
        Assert.Equal(1, _sofa.Manager.m_JobCounter);
    }

    [Fact]
    public void A_half_let_go_too_soon_springs_back_past_its_rest_and_settles()
    {
        _sofa.UpToTheSprings();
        G34_Spring left = Springs[1].Left;
        Child.Press(Middle(left));
        // Stretches the half but stops short of its partner, so the release has something to
        // spring back from.
        Child.DragTo(Middle(left) + new Vector2(1.4f, 0f), 1f);
        Assert.True(left.Transform.LocalScale.X > 1.05f);

        Child.Release();
        float least = float.MaxValue;
        // Watches every frame of the way back, because the dip below 1 is over by the time the
        // half settles.
        for (int i = 0; i < GameClock.FramesFor(left.f_back_time); i++)
        {
            _sofa.Driver.Step();
            least = MathF.Min(least, left.Transform.LocalScale.X);
        }
        // One frame more than the way back takes, so that the half rests at exactly 1.
        _sofa.Driver.Step();

        Assert.True(least < 1f, "the half does not spring back past its rest");
        Assert.Equal(Vector3.One, left.Transform.LocalScale);
        Assert.Null(Fingers.m_last_spring);
        Assert.False(Fingers.m_dust_PS.SceneObject.ActiveSelf);
        Assert.Equal(0, _sofa.Manager.m_JobCounter);
    }

    [Fact]
    public void A_finger_drawn_onto_a_half_of_another_row_joins_nothing_and_only_moves_the_dust()
    {
        _sofa.UpToTheSprings();
        // Holds a half of the first row and goes to one of the second: a half joins its own
        // partner and no other.
        Child.Press(Middle(Springs[0].Left));
        Vector2 other = Middle(Springs[1].Right);

        Child.DragTo(other);

        Assert.Equal(0, _sofa.Manager.m_JobCounter);
        Assert.Same(Springs[0].Left, Fingers.m_last_spring);
        Assert.True(Vector2.Distance(other, Player.At(Fingers.m_dust_PS)) < 0.05f, "the dust does not follow the finger");
    }

    [Fact]
    public void A_finger_that_leaves_the_springs_and_comes_back_onto_its_half_still_holds_it_and_joins_it()
    {
        _sofa.UpToTheSprings();
        (G34_Spring left, G34_Spring right) = Springs[2];
        Child.Press(Middle(left));
        // Well above the springs with the finger still down; the hold outlasts the gap, so no new
        // press is needed.
        Child.DragTo(Middle(left) + new Vector2(0f, 3f));
        Child.DragTo(Middle(left));

        Child.DragTo(Middle(right));

        Assert.Equal(1, _sofa.Manager.m_JobCounter);
        Assert.False(right.m_Coll.Enabled);
    }

    [Fact]
    public void The_third_spring_joined_the_close_up_pops_away_and_the_paw_brings_the_board_back_to_its_shown_place()
    {
        _sofa.UpToTheSprings();
        _sofa.Ways.JoinSprings();
        Assert.Equal(GameManager_3_4_Divan.LastSpring, _sofa.Manager.m_JobCounter);
        Assert.Equal(GameManager_3_4_Divan.EState.BoardOn, _sofa.Manager.m_state);

        // The two waits bracket the closing: still up after 0.7, gone by 1.15.
        Child.Wait(0.7);
        Assert.True(_sofa.Manager.m_PanelPopup.SceneObject.ActiveSelf);
        Child.Wait(0.45);
        Assert.False(_sofa.Manager.m_PanelPopup.SceneObject.ActiveSelf, "the close-up is still up");
        Assert.True(_sofa.Played(GameSounds.EffectName(ESound.Panel_Off_Screen)));

        // The board is brought back by the paw, so its state and the marker of its place are
        // checked after the delivery.
        Child.WaitForDelivery(_sofa.Ways.Board);
        Assert.True(_sofa.Manager.m_OnOff_helper.ActiveSelf, "the board's place is not shown");
        Assert.Equal(G34_Pillow_Broken.EState.needOn, _sofa.Ways.Board.m_state);
    }
}
