namespace HouseFixers.Desktop;

/// <summary>The game playing itself: <see cref="Repairs"/> repairs, or every built one once when none is given.</summary>
public sealed record AutoplayRequest(int? Repairs);
