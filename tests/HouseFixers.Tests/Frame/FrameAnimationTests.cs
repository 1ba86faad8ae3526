/*
 * Checks SpriteObjAnimation on three frames at 10 a second, so a frame lasts 0.1 s and a pass 0.3
 * s. The constructor leaves the host inactive and calls Init itself, which lets each test set its
 * flags before SetActive(true) sets the play going. The callback is registered as a target and a
 * method name, and Journal counts how often it is reached.
 */
namespace HouseFixers.Tests.Frame;

public class FrameAnimationTests
{
    private readonly EngineDriver _driver = new();
    private readonly SceneObject _host;
    private readonly SpriteObjAnimation _animation;
    private readonly Journal _journal;

    public FrameAnimationTests()
    {
        _host = _driver.World.CreateObject("hammer", active: false);
        SceneObject[] frames = [.. Enumerable.Range(0, 3).Select(i => _driver.World.CreateObject($"f{i}", _host))];
        _journal = _host.Add(new Journal());
        _animation = _host.Add(new SpriteObjAnimation
        {
            m_autostartAnim = EAnim.anim_Run,
            m_animations = [new C_Animation { m_animName = EAnim.anim_Run, m_FPS = 10, m_Frames = frames }],
        });
        _animation.Init();
        _animation.AddCBFunc(_journal, nameof(Journal.KickWall));
    }

    /// <summary>
    /// Gives the index of the first active frame, or -1 when none is active.
    /// </summary>
    private int Shown => Array.FindIndex(_animation.Current.m_Frames, f => f.ActiveSelf);

    [Fact]
    public void A_forward_play_calls_back_once_on_its_last_frame_and_switches_off_one_delay_later()
    {
        _animation.m_autodisable = true;
        _host.SetActive(true);

        // Two delays of 0.1 s lead from frame 0 to frame 2, where the callback comes at once. The
        // next 0.1 s is that last frame's own delay, after which the host goes off.
        _driver.Run(0.2);
        Assert.Equal((2, 1), (Shown, _journal.Kicks));
        _driver.Run(0.1);

        Assert.False(_host.ActiveSelf);
        Assert.Equal(1, _journal.Kicks);
    }

    [Fact]
    public void A_backward_play_never_calls_back_and_a_loop_calls_back_every_pass()
    {
        _animation.m_forward = false;
        _host.SetActive(true);
        _driver.Run(0.5);
        Assert.Equal(0, _journal.Kicks);

        _animation.m_forward = true;
        _animation.Current.m_Loop = true;
        _animation.PlayAnimation();
        // The passes reach their last frame at 0.2, 0.5 and 0.8 s, so 0.9 s holds three callbacks.
        _driver.Run(0.9);
        Assert.Equal(3, _journal.Kicks);
    }

    [Fact]
    public void Pausing_keeps_the_frame_and_resuming_goes_on_from_it()
    {
        _host.SetActive(true);
        _driver.Run(0.1);
        _animation.Pause(true);
        // Half a second is longer than a whole pass, so a pause that failed to hold would show
        // another frame than 1.
        _driver.Run(0.5);
        Assert.Equal(1, Shown);

        _animation.Pause(false);
        _driver.Run(0.1);
        Assert.Equal(2, Shown);
    }

    [Fact]
    public void Playing_none_starts_nothing()
    {
        // With autoplay off, the call with EAnim.none is the only thing that could start a play.
        _animation.m_autoPlay = false;
        _host.SetActive(true);
        _animation.PlayAnimation(EAnim.none);
        _driver.Run(0.5);

        Assert.Equal((0, SpriteObjAnimation.EState.stop), (Shown, _animation.m_state));
    }

    private sealed class Journal : Behaviour
    {
        public int Kicks { get; private set; }

        public void KickWall() => Kicks++;
    }
}
