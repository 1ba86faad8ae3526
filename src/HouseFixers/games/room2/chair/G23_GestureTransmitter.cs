namespace HouseFixers.Games.Room2.Chair;

/// <summary>Hands the child's swipes to the loose leg the finger went down on, until the finger lifts.</summary>
public sealed class G23_GestureTransmitter : GestureTransmitter<G23_Leg_Slide>;
