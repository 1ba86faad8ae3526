/*
 * Holds the declared mini-games, the chooser's layout and the mapping from scenes to repair slots
 * against one another. The theory fed by Registered runs once for each game in MiniGames.All; the
 * scene's name travels as a string and Declared turns it back into the game. The checks on
 * building are themselves tried on two nested samples, ForgottenTool with a field left null and
 * MissingPictureGame with a picture that does not exist.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Frame;

/// <summary>Every declared mini-game is in the house for real: its own manager, pictures that draw, sounds that exist, nothing left unset.</summary>
public class MiniGameRegistryTests
{
    private readonly GameFixture _game = new();

    /// <summary>
    /// Built from the list itself, so a game added to MiniGames.All is covered with no change here.
    /// </summary>
    public static TheoryData<string> Registered => [.. MiniGames.All.Select(g => g.Scene.ToString())];

    /// <summary>
    /// Single also throws when two games declare the same scene, so a duplicate fails the theory.
    /// </summary>
    private static MiniGame Declared(string scene) => MiniGames.All.Single(g => g.Scene.ToString() == scene);

    [Theory]
    [MemberData(nameof(Registered))]
    public void A_declared_game_has_its_own_manager_pictures_that_draw_its_sounds_and_no_unset_field(string scene)
    {
        MiniGame game = Declared(scene);
        SceneObject group = _game.Group(game.Scene);

        Game_Manager? manager = group.GetBehaviour<Game_Manager>();
        Assert.NotNull(manager);
        Assert.IsNotType<UnbuiltGame>(manager);
        // One pixel that is not fully transparent is enough. Hidden objects are searched too,
        // since the group of a game not being played is inactive.
        foreach (Sprite sprite in SpritesUnder(group))
            Assert.True(sprite.Texture.Pixels.Any(p => p.A > 0), $"{sprite.Texture.Name} draws nothing");
        foreach (SoundRecipe recipe in game.Sounds)
            Assert.Contains(recipe.Name, _game.Session.Audio.Bank.Names);
        Assert.Empty(UnsetFields.Under(group));
    }

    [Fact]
    public void The_chooser_offers_every_repair_of_the_house_once_and_a_second_scene_none()
    {
        EScenaType[] slots = [.. ChooserLayout.Games.SelectMany(f => f)];
        // The floors hold 4 + 4 + 4 + 4 + 5 = 21 slots, and an equal count of distinct scenes
        // rules out a repeat.
        Assert.Equal(21, slots.Length);
        Assert.Equal(slots.Length, slots.Distinct().Count());
        Assert.Equal([4, 4, 4, 4, 5], ChooserLayout.Games.Select(f => f.Length));
        Assert.Equal(EScenaType._1_Game2_Refrigerator, ChooserLayout.Games[1][1]);
        Assert.Equal(EScenaType._4_Game5_Pictures, ChooserLayout.Games[4][4]);
        // DoorMaking belongs to a repair but is not opened from its slot, as the cases of the next
        // test show.
        Assert.DoesNotContain(EScenaType._0_Game31_DoorMaking, slots);
    }

    [Theory]
    [InlineData(EScenaType._0_Game1_Wall, 0, 0, true)]
    [InlineData(EScenaType._0_Game31_DoorMaking, 0, 2, false)]
    [InlineData(EScenaType._2_Game4_Picture, 2, 3, true)]
    [InlineData(EScenaType._2_Game21_BedMaking, 2, 1, false)]
    [InlineData(EScenaType._4_Game5_Pictures, 4, 4, true)]
    public void A_scene_belongs_to_the_repair_its_name_says(EScenaType scene, int room, int slot, bool opensFromSlot)
    {
        // The first number in the name is the room, and the first digit after Game is the slot
        // counted from 1. So _2_Game21_BedMaking gives room 2 and slot 2 - 1 = 1, and its second
        // digit marks a scene that no slot opens.
        Assert.Equal(new RepairSlot(room, slot), RepairSlot.Of(scene));
        Assert.Equal(opensFromSlot, RepairSlot.IsSlotScene(scene));
    }

    [Theory]
    [InlineData(EScenaType.MainMenu)]
    [InlineData(EScenaType.ChooseMenu)]
    [InlineData(EScenaType.none)]
    public void The_menu_and_the_chooser_are_no_repair(EScenaType scene)
    {
        // TryOf answers false for such a scene, while Of treats the same question as an error by
        // the caller.
        Assert.False(RepairSlot.TryOf(scene, out _));
        Assert.Throws<ArgumentException>(() => RepairSlot.Of(scene));
    }

    [Fact]
    public void A_tool_whose_builder_forgot_a_field_is_named_with_its_object_and_field()
    {
        SceneObject group = _game.World.CreateObject("Group", active: false);
        // The hammer has its head set and the saw has not, so exactly one line may be reported.
        // The other two fields are null in both tools and must be passed over.
        group.Child("Toolbox").Child("Hammer").Add(new ForgottenTool { m_Head = group.Transform });
        group.Child("Saw").Add(new ForgottenTool());

        Assert.Equal(["Group/Saw: ForgottenTool.m_Head"], UnsetFields.Under(group));
        var error = Assert.Throws<InvalidOperationException>(() => UnsetFields.Verify([group]));
        Assert.Contains("Group/Saw: ForgottenTool.m_Head", error.Message);
    }

    [Fact]
    public void A_game_whose_picture_is_missing_fails_to_build_naming_the_picture()
    {
        SceneObject group = _game.World.CreateObject("Group", active: false);

        // The type of the exception is left open; what counts is that its message holds the
        // picture's path.
        var error = Assert.ThrowsAny<Exception>(() => new MissingPictureGame().Build(group, _game.Session.Audio));

        Assert.Contains("games/nowhere/no_such_picture", error.Message);
    }

    private static IEnumerable<Sprite> SpritesUnder(SceneObject group)
    {
        foreach (SpriteRenderer renderer in group.GetBehavioursInChildren<SpriteRenderer>(includeInactive: true))
        {
            // A renderer may have no picture at this point, and there is then nothing to examine.
            if (renderer.Sprite != null) yield return renderer.Sprite;
        }
        foreach (ParticleSystem particles in group.GetBehavioursInChildren<ParticleSystem>(includeInactive: true))
        {
            if (particles.Sprite != null) yield return particles.Sprite;
        }
    }

    private sealed class ForgottenTool : Behaviour
    {
        /// <summary>
        /// Not nullable, so it has to be set by whoever builds the tool; null! only quiets the
        /// warning and leaves the value null.
        /// </summary>
        public Transform m_Head = null!;
        /// <summary>
        /// Declared nullable, so null is a permitted value and is not reported.
        /// </summary>
        public Transform? m_OptionalShadow = null;
        /// <summary>
        /// The attribute exempts a field that is not nullable but is filled in later than the
        /// build.
        /// </summary>
        [NotFromBuilder]
        public Transform m_FoundAtStart = null!;
    }

    private sealed class MissingPictureGame : MiniGame
    {
        public override EScenaType Scene => EScenaType._0_Game4_Lamp;

        public override Game_Manager Build(SceneObject group, GameAudio audio)
        {
            group.PictureChild("Lamp", "games/nowhere/no_such_picture");
            return group.Add(new UnbuiltGame());
        }

        public override void Play(Player player, Game_Manager manager) => throw new NotSupportedException("it never builds, so it is never played");
    }
}
