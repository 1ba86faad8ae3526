namespace HouseFixers.Engine;

/// <summary>The engine's calls into a behaviour, named in log lines when one throws.</summary>
internal enum Hook
{
    Activated,
    Deactivated,
    Update,
    LateUpdate,
    ContactBegin,
    ContactEnd,
}
