namespace HouseFixers.Effects;

/// <summary>
/// A game's own short darkening of the screen, behind which it changes its scene unseen: the
/// scene manager's black fader goes dark and comes back. The fader also carries the switch
/// between screens, so a game that is being left (its back button pressed, a switch under way)
/// starts no dark change and ends none: it would take over the switch's fade, and the switch
/// would never reach its middle.
/// </summary>
public static class DarkChange
{
    /// <summary>The screen darkens over <paramref name="seconds"/>; false, and nothing done, when the game is being left.</summary>
    public static bool Darken(Game_Manager game, float seconds) => Fade(game, 1f, seconds);

    /// <summary>The screen clears again over <paramref name="seconds"/>, unless the game is being left.</summary>
    public static bool Brighten(Game_Manager game, float seconds) => Fade(game, 0f, seconds);

    /// <summary>Whether the game is on its way out: its back button was pressed, or a switch of screens has begun.</summary>
    public static bool IsLeaving(Game_Manager game) => game.m_back_buttom_pressed || Scene_Manager.insta.b_switching;

    private static bool Fade(Game_Manager game, float alpha, float seconds)
    {
        if (IsLeaving(game)) return false;
        FadeScript fader = Scene_Manager.insta.m_fader;
        fader.ClearCB();
        fader.StartFade(alpha, seconds);
        return true;
    }
}
