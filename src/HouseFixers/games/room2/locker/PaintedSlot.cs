namespace HouseFixers.Games.Room2.Locker;

/// <summary>
/// The paint on a repair's fixed picture on the room chooser: a picture of the painted part,
/// drawn over the slot's fixed picture in white and tinted with the colour the child painted,
/// so that the repair on the chooser shows that colour.
/// </summary>
public static class PaintedSlot
{
    /// <summary>Lays <paramref name="picture"/> over the fixed picture of the repair's slot, tinted <paramref name="colour"/>.</summary>
    public static SpriteRenderer Over(World world, EScenaType repair, string picture, Color colour)
    {
        RepairSlot cell = RepairSlot.Of(repair);
        ChooseMenu chooser = world.FindAll<ChooseMenu>()[0];
        SceneObject fixedPicture = chooser.m_FloorManagers[cell.Room].m_Indicators[cell.Slot].m_Fixed!;
        int order = fixedPicture.RequireBehaviour<SpriteRenderer>().SortingOrder + 1;
        return fixedPicture.Child("Paint").Picture(picture, order, tint: colour);
    }
}
