/*
 * Checks the finger pictures and the state in which FingerRig hands over its hints. One test
 * samples the alpha of two pixels to make sure that the fingertip lies on the sprite's origin. The
 * other builds a tap, a path and a swipe hint under one parent and expects each to be switched off
 * yet already have its sprites.
 */
using HouseFixers.Engine;
using HouseFixers.Input;

namespace HouseFixers.Tests.Input;

[Collection(StageCollection.Name)]
public class FingerArtTests
{
    // The hint stands where the child should touch: its origin is the tip of the pointing finger,
    // with only the soft glow above it.
    [Theory]
    [InlineData(FingerRig.LiftedPicture)]
    [InlineData(FingerRig.PressingPicture)]
    public void Each_finger_picture_has_its_fingertip_at_the_origin(string picture)
    {
        var stage = new FixtureStage();
        Texture texture = stage.World.Assets.GetSprite(picture, FingerRig.Tip).Texture;

        Color32 tip = texture.GetPixelNearest(FingerRig.Tip.X, FingerRig.Tip.Y);
        // Sampled a little above the tip: an alpha below 200 allows the translucent glow but rules
        // out a solid finger there.
        Color32 above = texture.GetPixelNearest(FingerRig.Tip.X, FingerRig.Tip.Y + 0.09f);

        Assert.True(tip.A > 240, $"nothing solid at the tip: {tip}");
        Assert.True(above.A < 200, $"the finger goes on above the tip: {above}");
    }

    [Fact]
    public void Every_hint_built_from_the_pictures_waits_switched_off_until_a_game_shows_it()
    {
        var stage = new FixtureStage();
        SceneObject parent = stage.World.CreateObject("Hints");

        HintFinger[] hints =
        [
            FingerRig.Tap(parent, "Tap", 0f, 0f, 5),
            FingerRig.Path(parent, "Path", [parent.Transform, parent.Transform], 5),
            FingerRig.Swipe(parent, "Swipe", 0f, 0f, new System.Numerics.Vector2(2f, 0f), 5),
        ];

        Assert.All(hints, h => Assert.False(h.SceneObject.ActiveSelf));
        // Inactive objects must be included, since the hints are switched off and an ordinary
        // search would pass over their renderers.
        Assert.All(hints, h => Assert.NotEmpty(h.SceneObject.GetBehavioursInChildren<SpriteRenderer>(includeInactive: true)));
    }
}
