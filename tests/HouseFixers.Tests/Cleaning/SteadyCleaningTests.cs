/*
 * Measures memory allocated during play, with each tool sweeping and with the paw bringing the
 * broom and the rubbish pulsing. Each measurement begins only after the action has been brought
 * about and given a moment to get going, so the cost of starting it stays out. Each test also
 * checks that the action was really running, since idle frames could give zero as well.
 */
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Tests.Cleaning;

/// <summary>Frames of play in the cleaning, once it is under way, allocate nothing.</summary>
public class SteadyCleaningTests
{
    private readonly CleaningGame _cleaning = new();

    private Player Child => _cleaning.Player;

    /// <summary>Each tool on a spot of its own.</summary>
    public static TheoryData<string> Tools => ["brush", "broom"];

    [Theory]
    [MemberData(nameof(Tools))]
    public void A_frame_of_sweeping_with_the_dust_flying_allocates_nothing(string name)
    {
        G33_DustBrush tool = _cleaning.UpTo(name);
        G33_Dust_Spot spot = _cleaning.SpotsFor(tool)[1];
        Child.Bring(tool.m_CleanPoint, Player.At(spot.SceneObject));
        // Lets the sweeping and its dust begin before the measuring does.
        Child.Wait(0.1);

        long allocated = _cleaning.AllocatedWhileRubbing(20);

        Assert.Equal(0, allocated);
        // The spot must still be there and the dust still on at the end, or the zero would say
        // nothing about sweeping.
        Assert.True(spot.SceneObject.ActiveSelf && tool.b_ps_active, $"the {name} was not at work all along");
    }

    [Fact]
    public void A_frame_of_the_paw_bringing_the_broom_and_of_the_rubbish_pulsing_with_the_hint_at_its_arrival_allocates_nothing()
    {
        _cleaning.UpTo("brush");
        _cleaning.Ways.SweepAllAndLetGo(_cleaning.Ways.Brush, _cleaning.Ways.Webs);
        G_01_Lapa paw = _cleaning.Ways.Paw;
        // The broom being active tells this trip from the one that fetches the brush.
        Child.WaitUntil(() => paw.m_state == G_01_Lapa.Coming && _cleaning.Ways.Broom.SceneObject.ActiveInHierarchy, "the paw on its way with the broom");
        Child.Wait(0.1);

        long coming = _cleaning.AllocatedIn(20);
        // Once the broom's hint is up: showing it starts its path, once.
        Child.WaitUntil(() => _cleaning.Ways.Broom.m_HelperFinger!.ActiveSelf, "the broom's hint");
        _cleaning.Driver.Step();
        long pulsing = _cleaning.AllocatedIn(8);

        Assert.Equal(0, coming);
        Assert.Equal(0, pulsing);
        // Scales away from one show that the rubbish was still pulsing when the second measurement
        // ended.
        Assert.All(_cleaning.Manager.m_Trash, p => Assert.NotEqual(Vector3.One, p.Transform.LocalScale));
    }
}
