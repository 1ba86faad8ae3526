namespace HouseFixers.Input;

/// <summary>The small record a button can send with its message; a palette swatch carries its colour here.</summary>
public sealed class CButton_Prm
{
    public int _int;
    public float _float;
    public Color _color;
}
