namespace HouseFixers.Effects;

/// <summary>The golden star bursts of the frame: all one-shots that switch themselves off.</summary>
public static class StarEffects
{
    private static readonly Color Gold = Color.FromHex("#ffd34d");
    private static readonly Color Cream = Color.FromHex("#fff6c8");

    /// <summary>
    /// Stars raining over the whole screen while the bear celebrates: a line of emitters above
    /// the top edge, turned to send them down.
    /// </summary>
    public static ParticleSystem Fullscreen(SceneObject obj)
    {
        obj.Transform.LocalRotation = 180f;
        ParticleSystem rain = Burst(obj, count: 40, lifetime: 3.2f, speed: (1f, 2.5f), size: (0.25f, 0.55f), spread: 40f, gravity: 0.8f, shape: box =>
        {
            box.Kind = EmitterShape.Box;
            box.BoxSize = new Vector2(24f, 0.5f);
        });
        rain.Duration = 2f;
        rain.RateOverTime = 45f;
        rain.MaxParticles = 200;
        return rain;
    }

    /// <summary>A small ring of stars on a picture that has just been repaired.</summary>
    public static ParticleSystem Local(SceneObject obj) => Burst(obj, count: 28, lifetime: 1.4f, speed: (1f, 2.5f), size: (0.15f, 0.4f), spread: 360f, gravity: 0.6f, shape: circle =>
    {
        circle.Kind = EmitterShape.Circle;
        circle.Radius = 0.8f;
    });

    /// <summary>A quick puff of stars where a tool or piece was put in place.</summary>
    public static ParticleSystem ItemPlace(SceneObject obj) => Burst(obj, count: 14, lifetime: 0.8f, speed: (1.5f, 3f), size: (0.12f, 0.3f), spread: 360f, gravity: 2f, shape: point => point.Kind = EmitterShape.Point);

    private static ParticleSystem Burst(SceneObject obj, int count, float lifetime, (float, float) speed, (float, float) size, float spread, float gravity, Action<ParticleShape> shape)
    {
        var system = new ParticleSystem
        {
            Looping = false,
            Duration = 0.2f,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, count)],
            StartLifetime = new RandomRange<float>(lifetime * 0.7f, lifetime),
            StartSpeed = new RandomRange<float>(speed.Item1, speed.Item2),
            StartSize = new RandomRange<Vector3>(new Vector3(size.Item1), new Vector3(size.Item2)),
            StartRotation = new RandomRange<float>(0f, 360f),
            StartColor = new RandomRange<Color>(Gold, Cream),
            SizeOverLifetime = AnimationCurve.Polyline((0f, 0.3f), (0.15f, 1f), (0.8f, 1f), (1f, 0f)),
            ColorOverLifetime = ColorGradient.WhiteFading((0f, 1f), (0.7f, 1f), (1f, 0f)),
            Gravity = gravity,
            MaxParticles = count,
            Sprite = obj.World.Assets.GetSprite("frame/star"),
            SortingOrder = 900,
            StopAction = ParticleStopAction.Deactivate,
            SimulationSpace = SimulationSpace.World,
        };
        shape(system.Shape);
        system.Shape.SpreadAngle = spread;
        return obj.Add(system);
    }
}
