/*
 * Checks the paw's two pictures and when each is shown. One test samples pixels of the artwork,
 * one checks that the hidden picture stays in memory, and one walks the paw through a delivery and
 * a collection by calling its methods directly, with the game's own driving switched off.
 */
using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Input;

namespace HouseFixers.Tests.Input;

[Collection(StageCollection.Name)]
public class PawArtTests
{
    private readonly FixtureStage _stage = new();

    // The palm is the paw's origin, the arm runs out of the picture on the right, and the paw is about 9 units long,
    // so that its arm runs off the right edge of the widest screens.
    [Theory]
    [InlineData(PawRig.OpenPicture)]
    [InlineData(PawRig.HoldingPicture)]
    public void Each_paw_picture_has_its_palm_at_the_origin_and_its_arm_running_off_the_right_edge(string picture)
    {
        // The palm is passed as the sprite's pivot, and the same fractions of the picture's size
        // are used to sample the pixel there.
        Sprite sprite = _stage.World.Assets.GetSprite(picture, PawRig.Palm);
        Texture texture = sprite.Texture;

        Assert.True(texture.GetPixelNearest(PawRig.Palm.X, PawRig.Palm.Y).A > 240, "no paw at the palm");
        Assert.True(texture.GetPixelNearest(0.999f, 0.5f).A > 240, "the arm stops short of the right edge");
        Assert.True(texture.GetPixelNearest(0.6f, 0.02f).A < 10 && texture.GetPixelNearest(0.6f, 0.98f).A < 10, "the arm fills the picture's height");
        Assert.InRange(sprite.Size.X, 8.5f, 9.5f);
    }

    [Fact]
    public void The_closed_paw_is_prepared_and_kept_with_its_screen_while_the_paw_shows_open()
    {
        Texture holding = _stage.World.Assets.GetTexture(PawRig.HoldingPicture);
        // Reading the pixels loads them, so that there is something ReleaseUnused could throw
        // away.
        _ = holding.Pixels;

        _stage.World.Assets.PrepareAhead(_stage.Group);
        _stage.World.Assets.ReleaseUnused(_stage.World);

        // Makes sure the closed picture is not on the renderer, which would keep it in use anyway.
        Assert.NotSame(holding, _stage.Paw.m_render!.Sprite!.Texture);
        Assert.True(holding.HasPixels);
    }

    [Fact]
    public void The_paw_is_closed_while_a_tool_rides_in_its_hand_and_open_when_it_has_put_it_down_or_waits_for_it()
    {
        PawGrip grip = _stage.Paw.SceneObject.RequireBehaviour<PawGrip>();
        SpriteRenderer picture = _stage.Paw.m_render!;
        _stage.Game.Drives = false;
        _stage.Play();

        _stage.Paw.NextItem();
        _stage.Driver.Step();
        Assert.Same(grip.Holding, picture.Sprite);

        _stage.Driver.RunUntil(() => _stage.Paw.m_state == G_01_Lapa.OnScreen);
        // One more frame lets the grip change the picture after the state has changed.
        _stage.Driver.Step();
        Assert.Same(grip.Open, picture.Sprite);

        _stage.Paw.GetHandOff();
        _stage.Driver.RunUntil(() => _stage.Paw.m_state == G_01_Lapa.Gone);
        // The tool is moved away from the hand, so the paw comes back empty and must show itself
        // open.
        _stage.Tool.Transform.Position = new Vector3(-6f, 3f, FixtureStage.ToolZ);
        _stage.Paw.GetHandOn(true);
        _stage.Driver.RunUntil(() => _stage.Paw.m_state == G_01_Lapa.OnScreen);
        Assert.Same(grip.Open, picture.Sprite);

        _stage.Paw.TakeItem(true);
        _stage.Driver.Step();
        Assert.Same(grip.Holding, picture.Sprite);
    }
}
