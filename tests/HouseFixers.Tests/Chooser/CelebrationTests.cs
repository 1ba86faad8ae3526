/*
 * Tests the balloon celebration on the chooser: launching, flight, popping by tap and the end on
 * leaving. The constructor plays on to the chooser and switches the celebration on, and Start then
 * launches the first balloon. Tests find the balloon in flight and its burst by looking for the
 * active objects in fixed pools, and tap at a position worked out from the balloon's collider.
 */
namespace HouseFixers.Tests.Chooser;

public class CelebrationTests
{
    private readonly ChooserPlay _play = new();
    private readonly Game_LevelEndSalut _salut;

    public CelebrationTests()
    {
        _play.Play();
        // The celebration is switched on by hand, without a finished house, and its instance is
        // read only afterwards.
        ChooserPlay.Menu.m_salut.SetActive(true);
        _salut = Game_LevelEndSalut.insta;
    }

    private void Start()
    {
        // Spawns with no delay; the single step lets the first balloon get into flight before a
        // test looks for it.
        _salut.SpawnEffect(0f);
        _play.Driver.Step();
    }

    /// <summary>
    /// The first active balloon of the pool, or null when none is in flight.
    /// </summary>
    private Baloon_Final? Flying => Array.Find(_salut.m_Baloons, b => b.SceneObject.ActiveSelf);

    private SceneObject? Burst => Array.Find(Game5_ExplosionManager.insta.m_Explosion, b => b.ActiveSelf);

    // Where the balloon's round is, for the finger.
    private static Vector2 Round(Baloon_Final balloon) => EngineDriver.WorldOf(balloon.SceneObject) + balloon.SceneObject.GetBehaviour<CircleCollider2D>()!.Offset;

    [Theory]
    [InlineData(8, 40)]
    [InlineData(2, 2)]
    public void Balloons_launch_every_half_second_and_with_every_one_in_flight_the_rounds_are_skipped(int pool, int flights)
    {
        // Both arrays are cut alike because the same index stands for one balloon in each.
        _salut.m_Baloons = _salut.m_Baloons[..pool];
        _salut.m_BaloonsGo = _salut.m_BaloonsGo[..pool];
        int launched = 0;
        var wasFlying = new bool[pool];
        Start();

        // 25 s is longer than 40 half-second rounds, which take 20 s, so launches beyond the
        // expected number would show up.
        for (int frame = 0; frame < GameClock.FramesFor(25); frame++)
        {
            for (int i = 0; i < pool; i++)
            {
                bool flying = _salut.m_BaloonsGo[i].ActiveSelf;
                // Counts only the change from inactive to active, so a balloon seen over many
                // frames counts once. The flags start as false, so the balloon launched by Start
                // is counted in the first frame.
                if (flying && !wasFlying[i]) launched++;
                wasFlying[i] = flying;
            }
            _play.Driver.Step();
        }

        Assert.Equal(flights, launched);
    }

    [Fact]
    public void A_balloon_rises_3_units_from_below_the_middle_within_its_flight()
    {
        Start();
        Baloon_Final balloon = Flying!;
        Vector3 start = balloon.Transform.Position;

        _play.Driver.Run(balloon.f_time_move + 0.1);

        Assert.Equal(_play.Driver.Camera.Position.Y + _salut.v_Yrange.X, start.Y, 3);
        Assert.Equal(start.Y + 3f, balloon.end_Pos.Y, 3);
        // The sideways start is kept within 85 percent of the range.
        Assert.InRange(start.X, 0.85f * _salut.v_Xrange.X, 0.85f * _salut.v_Xrange.Y);
        Assert.False(balloon.SceneObject.ActiveSelf);
        Assert.Equal(balloon.end_Pos, balloon.Transform.Position);
    }

    [Fact]
    public void A_tapped_balloon_pops_into_a_burst_of_its_own_colour_with_a_pop()
    {
        Start();
        // Kept before the tap, since a popped balloon is inactive and Flying would no longer find
        // it.
        Baloon_Final balloon = Flying!;

        _play.Driver.Tap(Round(balloon));

        Assert.False(balloon.SceneObject.ActiveSelf);
        SceneObject burst = Burst!;
        Assert.All(burst.GetBehaviour<SpriteObjAnimation>()!.m_animations[0].m_sprRenders, r => Assert.Equal(balloon.c_Color, r!.Color));
        Assert.Contains(_play.Game.Audio.History, p => p.Clip == CelebrationSounds.PopHigh || p.Clip == CelebrationSounds.PopLow);
        _play.Driver.Run(1);
        Assert.False(burst.ActiveSelf);
    }

    [Fact]
    public void Two_quick_taps_pop_two_balloons()
    {
        Start();
        // Long enough for the next half-second launch, so two balloons are up.
        _play.Driver.Run(0.6);
        // Copied into an array at once; a lazy query would run again after the taps and miss the
        // popped balloons.
        Baloon_Final[] two = [.. _salut.m_Baloons.Where(b => b.SceneObject.ActiveSelf).Take(2)];

        _play.Driver.Tap(Round(two[0]));
        _play.Driver.Tap(Round(two[1]));

        Assert.All(two, b => Assert.False(b.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_tap_beside_every_balloon_or_outside_the_zone_pops_nothing()
    {
        Start();
        Baloon_Final balloon = Flying!;

        _play.Driver.Tap(Round(balloon) + new Vector2(0f, -2.5f));
        Assert.True(balloon.SceneObject.ActiveSelf);

        // Only the half of the screen away from the balloon listens.
        float half = _play.Driver.Camera.PixelWidth / 2f;
        bool left = _play.Driver.ToScreen(Round(balloon)).X < half;
        // The zone is in fractions of the screen: with the balloon on the left it starts at 0.5
        // and covers the right half.
        _salut.activeZone = new Rect(left ? 0.5f : 0f, 0f, 0.5f, 1f);
        _play.Driver.Tap(Round(balloon));

        Assert.True(balloon.SceneObject.ActiveSelf);
        Assert.Null(Burst);
    }

    [Fact]
    public void Leaving_the_chooser_ends_the_celebration_and_it_no_longer_hears_taps()
    {
        Start();
        _play.Driver.Run(1);

        _play.Game.Tap(_play.Game.Manager.m_Back_Button);
        _play.Driver.RunUntil(() => _play.Game.Manager.m_MainMenu.ActiveSelf, 4, "the menu");

        Assert.All(_salut.m_BaloonsGo, b => Assert.False(b.ActiveSelf));
        Assert.DoesNotContain(_salut, InputClass.insta!.m_TouchReceivers);
    }
}
