/*
 * Tests the wiping stage, which HoldRag reaches by melting all the ice and handing the dryer back.
 * Working and Still read the rag's shaker and its looping sound together, and the tests move the
 * rag on and off puddles to see both switch. The last two tests contrast letting go before and
 * after the final puddle: before it the rag can be taken again, after it the rag is finished and
 * the foods begin.
 */
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Refrigerator;

/// <summary>The rag and the water: wiping, its shake and swish, and the rag's way home.</summary>
public class RagTests
{
    // On the wall beside the fridge, where there is nothing to wipe.
    private static readonly Vector2 Dry = new(5.5f, 3.2f);

    private readonly FridgeGame _fridge = new();

    private Player Child => _fridge.Player;

    private G12_Item_Rag Rag => _fridge.Rag;

    /// <summary>
    /// Not the plain opposite of Still: if only the shake or only the sound is on, both are false
    /// and either check fails.
    /// </summary>
    private bool Working => Rag.m_Shaker.Enabled && _fridge.Game.Audio.IsLooping(Rag.m_audio.Clip!);

    private bool Still => !Rag.m_Shaker.Enabled && !_fridge.Game.Audio.IsLooping(Rag.m_audio.Clip!);

    private void HoldRag()
    {
        _fridge.Open();
        _fridge.TakeDryer();
        _fridge.MeltAllAndHandBack();
        _fridge.TakeRag();
    }

    [Fact]
    public void The_rag_shakes_and_swishes_only_while_it_is_over_a_puddle()
    {
        HoldRag();
        G12_Item_WaterSpot water = _fridge.Water[2];
        Child.Bring(Rag.m_CleanPoint, Dry);
        Child.Wait(0.5);
        Assert.True(Still, "the rag works over nothing");

        Child.Bring(Rag.m_CleanPoint, Player.At(water.SceneObject));
        Assert.True(Working, "the rag is still over a puddle");
        // The finger rests during the short wait, so a change in this local position comes from
        // the shaker and not from a drag.
        Vector3 cloth = Rag.m_Shaker.Transform.LocalPosition;
        Child.Wait(0.1);
        Assert.NotEqual(cloth, Rag.m_Shaker.Transform.LocalPosition);
        Assert.True(water.m_render.Color.A < 1f, "the puddle is not being wiped");

        Child.Bring(Rag.m_CleanPoint, Dry);
        Assert.True(Still, "the rag works on after leaving the puddle");
        Child.Bring(Rag.m_CleanPoint, Player.At(water.SceneObject));
        Assert.True(Working);
        Child.Release();
        Assert.True(Still, "the rag works on after it was let go");
    }

    [Fact]
    public void A_wiped_puddle_sparkles_and_counts_and_leaves_the_rag_still_until_the_next()
    {
        HoldRag();
        G12_Item_WaterSpot water = _fridge.Water[0];

        _fridge.Wipe(water);
        // Gives the rag one more frame to notice that the puddle under it is gone.
        _fridge.Driver.Step();

        // Wiping carries on the count begun by the ice, so the first puddle makes it 7.
        Assert.Equal(Game_Manager_1_2.LastIce + 1, _fridge.Manager.m_JobCounter);
        Assert.Contains(new[] { _fridge.Game.Manager.m_Stars_PS_Item_Place1, _fridge.Game.Manager.m_Stars_PS_Item_Place2 }, s => s.ActiveSelf);
        Assert.True(Still, "the rag works on a puddle that is gone");
    }

    [Fact]
    public void After_the_last_puddle_the_rag_let_go_anywhere_flies_home_into_the_waiting_hand_and_the_first_food_comes()
    {
        HoldRag();
        foreach (G12_Item_WaterSpot water in _fridge.Water) _fridge.Wipe(water);
        Assert.Equal(Game_Manager_1_2.EState.Cleaned, _fridge.Manager.m_state);
        // Lets go over the wall, away from the hand, so that the rag has to find its own way home.
        Child.DragTo(Dry);
        Child.WaitForOpenHand(_fridge.Paw);

        Child.Release();
        // After the last puddle a rag that has come home can't be taken again, so this flag marks
        // its arrival.
        Child.WaitUntil(() => !Rag.b_mayTaken, "the rag home");

        Assert.Equal(G12_Item_Rag.EState.Complited, Rag.m_state);
        _fridge.NextFood();
        Assert.False(Rag.SceneObject.ActiveSelf);
        Assert.Equal(Game_Manager_1_2.EState.Food, _fridge.Manager.m_state);
        // Neither handing back the rag nor the arrival of a food counts as work; only placing the
        // food does.
        Assert.Equal(Game_Manager_1_2.LastPuddle, _fridge.Manager.m_JobCounter);
    }

    [Fact]
    public void Before_the_last_puddle_the_rag_let_go_flies_home_and_may_be_taken_again()
    {
        HoldRag();
        _fridge.Wipe(_fridge.Water[0]);
        Vector3 putDown = Rag.m_RespPoint;

        Child.Release();
        Child.WaitUntil(() => Rag.Transform.Position == putDown, "the rag home");

        Assert.True(Rag.b_mayTaken);
        Assert.Equal(G12_Item_Rag.EState.off, Rag.m_state);
        // Proves with a real touch what b_mayTaken promises.
        Child.PickUp(Rag);
    }
}
