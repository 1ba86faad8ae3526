/*
 * Runs a drifting cloud through simulated time and checks its travel, its wrap and its reset. The
 * constructor lays out the cloud and a tagged trigger column under one parent, afresh for each
 * test. The tests then advance the shared driver and read the cloud's world position.
 */
namespace HouseFixers.Tests.Fitting;

public class CloudTests
{
    private readonly EngineDriver _driver = new();
    private readonly Cloud_mm _cloud;

    public CloudTests()
    {
        SceneObject sky = _driver.World.CreateObject("sky");
        SceneObject cloud = _driver.World.CreateObject("cloud", sky);
        cloud.Transform.LocalPosition = new Vector3(2f, 3f, 1f);
        cloud.Add(new BoxCollider2D { Size = new Vector2(2f, 1f), IsTrigger = true });
        _cloud = cloud.Add(new Cloud_mm { m_speed = 1.5f, m_X_new = -9f });
        _cloud.Init();
        SceneObject wrap = _driver.World.CreateObject("wrap", sky);
        wrap.Transform.LocalPosition = new Vector3(6f, 0f, 0f);
        wrap.Tag = Cloud_mm.WrapTag;
        wrap.Add(new BoxCollider2D { Size = new Vector2(0.5f, 20f), IsTrigger = true });
    }

    [Fact]
    public void A_cloud_drifts_right_at_its_speed_and_comes_round_from_the_left_past_the_wrap()
    {
        _driver.Run(1);
        Assert.Equal(3.5f, _cloud.Transform.Position.X, 2);

        // Its right edge reaches the wrap once its centre passes x = 4.75.
        _driver.RunUntil(() => _cloud.Transform.Position.X < 0f, 2, "the wrap");

        // X restarts at m_X_new, and the 0.1 allows for drift in the frames around the jump;
        // height and depth must survive it.
        Assert.InRange(_cloud.Transform.Position.X, -9f, -8.9f);
        Assert.Equal(3f, _cloud.Transform.Position.Y);
        Assert.Equal(1f, _cloud.Transform.Position.Z);
    }

    [Fact]
    public void Shown_again_a_cloud_starts_over_where_it_was_laid_out_and_other_colliders_do_not_wrap_it()
    {
        SceneObject other = _driver.World.CreateObject("bird");
        other.Transform.LocalPosition = new Vector3(4.5f, 3f, 0f);
        other.Add(new BoxCollider2D { Size = new Vector2(1f, 1f), IsTrigger = true });
        // At 1.5 units a second the cloud reaches x = 4.25: already overlapping the untagged bird,
        // still short of the wrap at 4.75.
        _driver.Run(1.5);
        Assert.True(_cloud.Transform.Position.X > 4f);

        _cloud.SceneObject.SetActive(false);
        _cloud.SceneObject.SetActive(true);

        Assert.Equal(new Vector3(2f, 3f, 1f), _cloud.Transform.Position);
    }
}
