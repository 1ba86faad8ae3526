namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>Hands the child's finger to the shelf it went down on, until the finger lifts and the shelf drops back.</summary>
public sealed class G13_GestureTransmitter : GestureTransmitter<G13_PolkaMiddle>;
