using HouseFixers.Effects;
using HouseFixers.Services;
using HouseFixers.Sound;

namespace HouseFixers.Desktop;

/// <summary>
/// The smoke run's listening test of the mix. The menu's tune plays alone for a while as the
/// game starts it; then it stops, and after a pause a row of the effects a child hears most
/// plays one at a time through the game's own effect source. Each part is thus alone in the
/// recorded sound, and a script can measure the music's level and the effects' from the wave
/// file the sound device wrote. The run ends once the last effect has faded.
/// </summary>
internal sealed class SoundCheck
{
    // Game seconds: the menu's tune starts at 0.75 s and is heard alone until here.
    private const double MusicUntil = 7;
    private const double Pause = 0.6;
    private const double EffectEvery = 1.1;

    private static readonly ESound[] Effects =
    [
        ESound.s_Lapa_On, ESound.s_Take_Item_from_Lapa, ESound.s_Item_Return_to_Resp,
        ESound.s_Magic_Place1, ESound.s_Magic_Place2, ESound.s_Magic_Place3, ESound.s_FingerHelp,
    ];

    private readonly SoundClip[] _clips;
    private int _next = -1;

    public SoundCheck(GameAudio audio) =>
        _clips = [audio.Click, .. Effects.Select(e => Array.Find(audio.Effects, row => row._sound == e)!._audioClip), BearSounds.Cheer, ExtrasDialogs.StarSounds[^1]];

    /// <summary>Plays what is due at this frame; true once the check has played everything.</summary>
    public bool Step(double time, TextWriter output)
    {
        if (SoundManager.insta is not { } sound) return false;
        if (_next < 0)
        {
            if (time < MusicUntil) return false;
            sound.m_Music.Stop();
            output.WriteLine($"sound-check: the music alone until {MusicUntil:0.00} s, then {_clips.Length} effects alone, one every {EffectEvery:0.0} s");
            _next = 0;
        }
        double due = MusicUntil + Pause + _next * EffectEvery;
        if (_next < _clips.Length && time >= due)
        {
            sound.PlaySound(_clips[_next]);
            _next++;
        }
        return _next == _clips.Length && time >= due;
    }
}
