namespace HouseFixers.Engine;

/// <summary>A named state of a controller: a clip played at a speed, looping or not.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, float speed, bool loop)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(speed);
        Name = name;
        Clip = clip;
        Speed = speed;
        Loop = loop;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    public float Speed { get; }

    public bool Loop { get; }

    public override string ToString() => Name;
}
