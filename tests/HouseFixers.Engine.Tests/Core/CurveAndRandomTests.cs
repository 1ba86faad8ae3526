/*
 * Checks animation curves at hand-computed points and the random source for repeatability and
 * range. Curves hold their end values outside the keys, and tangents decide the path between them.
 */
namespace HouseFixers.Engine.Tests.Core;

public class CurveAndRandomTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void An_ease_curve_is_clamped_outside_its_keys_and_symmetric_between(float t, float expected) =>
        Assert.Equal(expected, AnimationCurve.EaseInOut(0, 0, 1, 1).Evaluate(t), 4);

    [Fact]
    public void Tangents_shape_the_curve_between_keys()
    {
        var linear = AnimationCurve.Linear(0, 1, 1, 3);
        var flat = AnimationCurve.EaseInOut(0, 1, 1, 3);
        var overshoot = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(1, 1, 0, 0));

        // A quarter of the way from 1 to 3 is 1.5 on a straight line. The eased curve starts flat
        // and must lag behind it, while a steep first tangent puts the third curve ahead of the
        // halfway value.
        Assert.Equal(1.5f, linear.Evaluate(0.25f), 4);
        Assert.True(flat.Evaluate(0.25f) < 1.5f);
        Assert.True(overshoot.Evaluate(0.5f) > 0.5f);
        Assert.Equal(2f, AnimationCurve.Polyline((0, 0), (0.5f, 2), (1, 0)).Evaluate(0.5f), 4);
        // 0.75 is midway between the keys at 0.5 and 1, so the value is midway between 2 and 0.
        Assert.Equal(1f, AnimationCurve.Polyline((0, 0), (0.5f, 2), (1, 0)).Evaluate(0.75f), 4);
    }

    [Fact]
    public void The_random_source_is_seedable_and_reaches_both_ends_of_the_range()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        // Started at the opposite ends so that the first draw replaces both.
        float min = 1, max = 0;
        for (int i = 0; i < 200_000; i++)
        {
            float v = a.Value();
            Assert.Equal(v, b.Value());
            Assert.InRange(v, 0f, 1f);
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
        }
        // With 200,000 even draws about 20 fall within 0.0001 of each end, so a miss points to a
        // range that stops short.
        Assert.True(min < 1e-4f && max > 1 - 1e-4f);
        Assert.InRange(new RandomSource(7).Range(2f, 3f), 2f, 3f);
        // For whole numbers the upper bound is excluded, so 2 to 3 can only give 2; the float
        // version may return its upper bound.
        Assert.InRange(new RandomSource(7).Range(2, 3), 2, 2);
    }
}
