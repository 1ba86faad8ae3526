namespace HouseFixers.Engine;

/// <summary>
/// One animated value of a clip, on the object at <see cref="Path"/> below the animator's own
/// ("" is the animator's object itself, "Arm/Paw" a grandchild).
/// </summary>
internal abstract class AnimationTrack(string path)
{
    public string Path { get; } = path;

    public virtual bool NeedsRenderer => false;

    public abstract void Apply(in TrackTarget target, float time);
}
