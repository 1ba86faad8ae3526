namespace HouseFixers.Games.Room0.Lamp;

/// <summary>One part of a lamp's light: how it looks with the light on and with the light out.</summary>
public sealed class CG4_Blink
{
    public SpriteRenderer _SpriteRender = null!;
    public Color _StartColor = Color.White;
    public Color _EndColor = Color.White;
}
