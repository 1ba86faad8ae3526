namespace HouseFixers.Frame;

/// <summary>A floor of the house; also its row of the progress grid.</summary>
public enum ELevel
{
    level0 = 0,
    level1 = 1,
    level2 = 2,
    level3 = 3,
    level4 = 4,
}
