/*
 * Checks how SoundManager picks effects and tunes and how it fades the music. The tests put small
 * tables of their own into m_sounds and m_music, so the choice can be told by which clip object is
 * playing. StartTrack takes the kind of music wanted and then the kind of screen being left.
 */
namespace HouseFixers.Tests.Frame;

public class SoundManagerTests
{
    private readonly GameFixture _game = new(seed: 11);
    /// <summary>
    /// Field initialisers run in the order written, so the fixture above has already been built
    /// when insta is read. Keep the two in this order.
    /// </summary>
    private readonly SoundManager _sound = SoundManager.insta!;

    private static SoundClip Clip(string name) => new(name, new float[10]);

    [Fact]
    public void The_first_row_of_an_effect_plays_and_a_missing_one_plays_nothing()
    {
        SoundClip first = Clip("first"), second = Clip("second");
        _sound.m_sounds = [new CSound("a", ESound.s_Lapa_On, first), new CSound("b", ESound.s_Lapa_On, second)];
        _game.Audio.ClearHistory();

        _sound.PlaySound(ESound.s_Lapa_On);
        _sound.PlaySound(ESound.s_None);

        PlayedSound played = Assert.Single(_game.Audio.History);
        Assert.Same(first, played.Clip);
    }

    [Theory]
    [InlineData(1, new[] { 1.0 })]
    [InlineData(3, new[] { 0.25, 0.5, 0.25 })]
    [InlineData(4, new[] { 1 / 6.0, 1 / 3.0, 1 / 3.0, 1 / 6.0 })]
    public void A_game_tune_is_chosen_by_rounding_so_the_end_tunes_are_half_as_likely(int tunes, double[] expected)
    {
        // A position drawn between 0 and tunes - 1 is rounded to the nearest tune, so each end
        // tune catches half a step and an inner one a whole step. With 3 tunes the range is 2
        // wide, which gives 0.5 / 2 = 0.25, 1 / 2 = 0.5 and 0.25 again.
        SoundClip[] clips = [.. Enumerable.Range(0, tunes).Select(i => Clip($"game{i}"))];
        _sound.m_music = [.. clips.Select(c => new CMusic(EMusic.game, c))];
        var counts = new int[tunes];
        const int Draws = 6000;

        for (int i = 0; i < Draws; i++)
        {
            _sound.StartTrack(EMusic.game, EMusic.choose);
            counts[Array.IndexOf(clips, _sound.m_Music.Clip)]++;
        }

        for (int i = 0; i < tunes; i++) Assert.Equal(expected[i], counts[i] / (double)Draws, 1);
    }

    [Fact]
    public void From_one_game_screen_to_another_the_same_tune_starts_again_and_menu_music_plays_on_into_the_chooser()
    {
        SoundClip menu = Clip("menu"), game = Clip("game");
        _sound.m_music = [new CMusic(EMusic.mainMenu, menu), new CMusic(EMusic.game, game)];
        _sound.StartTrack(EMusic.game, EMusic.choose);
        Assert.Same(game, _sound.m_Music.Clip);

        // The table now holds only another clip, so a fresh choice would show at once. The
        // chooser's row below differs from the playing clip for the same reason.
        _sound.m_music = [new CMusic(EMusic.game, Clip("other"))];
        _sound.StartTrack(EMusic.game, EMusic.game);
        Assert.Same(game, _sound.m_Music.Clip);

        _sound.m_music = [new CMusic(EMusic.choose, menu)];
        _sound.StartTrack(EMusic.choose, EMusic.mainMenu);
        Assert.Same(game, _sound.m_Music.Clip);
    }

    [Fact]
    public void A_falling_fade_reaches_silence_in_three_quarters_of_a_second_and_stops_the_music()
    {
        _game.Driver.Run(2);
        Assert.True(_sound.m_Music.IsPlaying);

        _sound.StartSequence(_sound.IAudioFade(false));
        // The fade lasts 0.75 s, so 0.4 s finds the volume between its two ends and 0.8 s finds it
        // finished.
        _game.Driver.Run(0.4);
        Assert.InRange(_sound.m_Music.Volume, 0.01f, _sound.m_audioVolume - 0.01f);
        _game.Driver.Run(0.4);

        Assert.Equal(0f, _sound.m_Music.Volume);
        Assert.False(_sound.m_Music.IsPlaying);
    }
}
