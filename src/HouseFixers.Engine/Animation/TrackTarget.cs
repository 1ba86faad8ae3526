namespace HouseFixers.Engine;

/// <summary>What one track of a clip drives on one animator's objects, found once when it binds.</summary>
internal readonly record struct TrackTarget(Transform? Transform, SpriteRenderer? Renderer);
