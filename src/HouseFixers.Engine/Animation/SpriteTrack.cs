namespace HouseFixers.Engine;

/// <summary>Swaps the picture of an object's sprite renderer.</summary>
internal sealed class SpriteTrack(string path, (float Time, Sprite Value)[] keys) : DiscreteTrack<Sprite>(path, keys)
{
    public override bool NeedsRenderer => true;

    public override void Apply(in TrackTarget target, float time) => target.Renderer!.Sprite = ValueAt(time);
}
