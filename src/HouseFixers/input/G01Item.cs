namespace HouseFixers.Input;

/// <summary>One entry of the paw's delivery list: the item and the timing of its trips.</summary>
public sealed class G01Item
{
    /// <summary>A label for whoever builds the scene; the game never reads it.</summary>
    public string _name = "";

    public G_Following_Item _item = null!;

    /// <summary>Seconds to wait before the paw sets off with this item.</summary>
    public float f_preDelay;

    /// <summary>
    /// x: seconds of the slide in; y: stay on screen after a delivery (0 leave at once,
    /// <see cref="G_01_Lapa.StayUntilTold"/> stay until told, else seconds); z: seconds of the slide out.
    /// </summary>
    public Vector3 _moveTimes;

    /// <summary>Added to the paw's depth during this item's trips.</summary>
    public float _z_Offset;
}
