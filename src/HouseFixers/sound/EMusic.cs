namespace HouseFixers.Sound;

/// <summary>Kinds of music, chosen by the kind of screen.</summary>
public enum EMusic
{
    none = 0,
    mainMenu = 1,
    choose = 2,
    game = 3,
}
