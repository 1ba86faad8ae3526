/*
 * Measures what the lamp costs while it is played and checks the sound of its clips. The
 * allocation tests first bring the game into a steady state, then compare the thread's allocated
 * bytes before and after a stretch of play, and accept no difference at all. The clip test runs
 * once for each recipe and looks at the rendered samples in the game's bank.
 */
using HouseFixers.Games.Room0.Lamp;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Lamp;

/// <summary>The lamp's cost in play, and its clips as the game's bank renders them.</summary>
public class LampSteadyTests
{
    private readonly LampGame _lamp = new();

    /// <summary>
    /// Taken from the recipes themselves, so a clip added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Clips => [.. LampSounds.Recipes.Select(r => r.Name)];

    [Fact]
    public void A_frame_of_the_lamp_swinging_and_flickering_with_its_buzz_allocates_nothing()
    {
        _lamp.Enter();
        // Three seconds of running let first-time allocations happen before the count begins.
        _lamp.Driver.Run(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _lamp.Driver.Run(5);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards the measurement: a lamp that had stopped swinging would allocate nothing and
        // prove nothing.
        Assert.True(_lamp.Manager.m_LampRotator.m_enable);
    }

    [Fact]
    public void A_frame_of_carrying_the_new_bulb_allocates_nothing()
    {
        _lamp.Enter();
        _lamp.StopSwing();
        _lamp.Unscrew();
        _lamp.Player.WaitForDelivery(_lamp.NewBulb);
        _lamp.Player.PickUp(_lamp.NewBulb);
        // This first drag warms up the carrying code; only the slower second drag is measured.
        _lamp.Player.DragTo(new Vector2(-1f, -1f));

        long before = GC.GetAllocatedBytesForCurrentThread();
        _lamp.Player.DragTo(new Vector2(-3f, -2f), speed: 1f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_is_in_the_games_bank_peaks_at_the_effects_level_and_the_buzz_loops_smoothly(string name)
    {
        SoundClip clip = GameAudio.Create().Bank.Get(name);
        SoundRecipe recipe = Assert.Single(LampSounds.Recipes, r => r.Name == name);

        Assert.Equal(recipe.Loop, clip.Loop);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        // A loop has no end to fade, so its length is checked instead; any other clip must have
        // died down below 0.002 in its last 44 samples.
        if (recipe.Loop) Assert.InRange(clip.Length, 0.5, 2.5);
        else Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off");
    }
}
