namespace HouseFixers.Engine;

/// <summary>Shows and hides an object by its own active flag.</summary>
internal sealed class ActiveTrack(string path, (float Time, bool Value)[] keys) : DiscreteTrack<bool>(path, keys)
{
    public override void Apply(in TrackTarget target, float time) => target.Transform!.SceneObject.SetActive(ValueAt(time));
}
