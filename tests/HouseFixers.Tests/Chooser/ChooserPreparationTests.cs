/*
 * Puts a recorder in place of the game's render backend and reads from picture names which floors'
 * slots were handed over ahead or let go. The recorder goes in once the game has reached the menu
 * and before Play opens the chooser, so it sees the first entry whole. Its two sets only grow, and
 * a test that asks about a later moment has to clear them first.
 */
using System.Text.RegularExpressions;

namespace HouseFixers.Tests.Chooser;

/// <summary>The chooser has the floors near the one in view made ahead, and only those.</summary>
public class ChooserPreparationTests
{
    private readonly ChooserPlay _play = new();
    private readonly PreparedRecorder _backend = new();

    public ChooserPreparationTests() => _play.Game.World.Assets.Backend = _backend;

    [Fact]
    public void Entering_the_chooser_prepares_the_floor_it_opens_on_and_the_next_and_each_slide_the_floor_beyond()
    {
        _play.Play();

        Assert.Equal([0, 1], _backend.FloorsPrepared());

        _play.SwipeUpAFloor();
        _play.Driver.Run(1.5);

        Assert.Equal([0, 1, 2], _backend.FloorsPrepared());
    }

    [Fact]
    public void Leaving_the_chooser_lets_its_floors_go_and_coming_back_prepares_the_floor_last_shown()
    {
        _play.Play();
        _play.GoTo(3);
        _play.Game.Tap(_play.Game.Manager.m_Back_Button);
        _play.Driver.RunUntil(() => _play.Game.Manager.m_MainMenu.ActiveSelf && !_play.Game.ControlBlocked, 10, "the menu");
        // Forgets what the way up to floor 3 prepared, so the last check sees only what the new
        // entry hands over.
        _backend.Prepared.Clear();

        Assert.Contains(3, _backend.FloorsReleased());

        // No frame is stepped between this call and the check, so the preparing has to happen
        // within the switch itself.
        _play.Game.Manager.SwitchScene(_play.Game.Manager.m_MainMenu, _play.Game.Manager.m_ChooseLevel);

        Assert.Equal([2, 3, 4], _backend.FloorsPrepared());
    }

    /// <summary>Which floors' slot pictures ("frame/chooser/slot_R_S_…") a backend was handed or told to let go.</summary>
    private sealed class PreparedRecorder : IRenderBackend
    {
        public HashSet<Texture> Prepared { get; } = [];

        public HashSet<Texture> Released { get; } = [];

        public IEnumerable<int> FloorsPrepared() => Floors(Prepared);

        public IEnumerable<int> FloorsReleased() => Floors(Released);

        public void Render(DrawList list, OrthographicCamera camera) => throw new NotSupportedException();

        public void Release(Texture texture) => Released.Add(texture);

        public void PrepareAhead(IReadOnlyCollection<Texture> pictures) => Prepared.UnionWith(pictures);

        /// <summary>
        /// Names of other pictures are skipped; "frame/chooser/slot_3_1_" yields 3, repeats
        /// collapse, and sorting makes the result comparable with a list.
        /// </summary>
        private static IEnumerable<int> Floors(IEnumerable<Texture> textures) =>
            textures.Select(t => Regex.Match(t.Name, @"^frame/chooser/slot_(\d)_\d_")).Where(m => m.Success).Select(m => m.Groups[1].Value[0] - '0').Distinct().Order();
    }
}
