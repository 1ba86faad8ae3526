namespace HouseFixers.Games.Room3.Kit;

/// <summary>The sofa's close-up of its springs, popping up and away as every close-up does.</summary>
public sealed class G34_Popup_Panel_Pillows : PopupPanel;
