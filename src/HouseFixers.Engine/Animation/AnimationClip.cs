namespace HouseFixers.Engine;

/// <summary>
/// A named stretch of animation: tracks on the animator's object and its descendants, keyed in
/// seconds, and events at times in the clip. Built fluently by the scene code, e.g.
/// <c>new AnimationClip("wave", 1f).Rotation("Arm", curve).Event(0.5f, "OnWave")</c>.
/// </summary>
public sealed class AnimationClip
{
    // Clip time adds up in float frame steps; times compared with this slack keep a key, an
    // event or the clip's end that falls on a frame boundary in that frame rather than, by
    // rounding, in the one before or after.
    internal const float TimeSlack = 1e-5f;

    private readonly List<AnimationTrack> _tracks = [];
    private readonly List<AnimationEvent> _events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), length, $"clip '{name}' must last longer than 0 s");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>In time order; events at the same time keep the order they were added in.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    internal IReadOnlyList<AnimationTrack> Tracks => _tracks;

    public AnimationClip Curve(string path, AnimatedProperty property, AnimationCurve curve) => With(new CurveTrack(path, property, curve));

    public AnimationClip PositionX(string path, AnimationCurve curve) => Curve(path, AnimatedProperty.PositionX, curve);

    public AnimationClip PositionY(string path, AnimationCurve curve) => Curve(path, AnimatedProperty.PositionY, curve);

    public AnimationClip Rotation(string path, AnimationCurve curve) => Curve(path, AnimatedProperty.Rotation, curve);

    /// <summary>The same curve on the x and y scale.</summary>
    public AnimationClip Scale(string path, AnimationCurve curve) =>
        Curve(path, AnimatedProperty.ScaleX, curve).Curve(path, AnimatedProperty.ScaleY, curve);

    public AnimationClip Alpha(string path, AnimationCurve curve) => Curve(path, AnimatedProperty.ColorA, curve);

    /// <summary>Shows and hides the object: each key holds until the next.</summary>
    public AnimationClip Active(string path, params (float Time, bool Active)[] keys) => With(new ActiveTrack(path, keys));

    /// <summary>Swaps the object's sprite: each key holds until the next.</summary>
    public AnimationClip Sprites(string path, params (float Time, Sprite Sprite)[] keys) => With(new SpriteTrack(path, keys));

    public AnimationClip Event(float time, string method, object? argument = null)
    {
        if (time < 0f || time > Length) throw new ArgumentOutOfRangeException(nameof(time), time, $"event '{method}' lies outside clip '{Name}' (0 to {Length} s)");
        int at = _events.Count;
        while (at > 0 && _events[at - 1].Time > time) at--;
        _events.Insert(at, new AnimationEvent(time, method, argument));
        return this;
    }

    public override string ToString() => Name;

    private AnimationClip With(AnimationTrack track)
    {
        _tracks.Add(track);
        return this;
    }
}
