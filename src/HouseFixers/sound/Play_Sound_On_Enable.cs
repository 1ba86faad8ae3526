namespace HouseFixers.Sound;

/// <summary>Plays an effect every time its object appears.</summary>
public sealed class Play_Sound_On_Enable : Behaviour
{
    public ESound a_sound;

    protected override void OnActivated() => SoundManager.insta?.PlaySound(a_sound);
}
