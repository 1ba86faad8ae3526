/*
 * Checks how the refrigerator scene is wired, without playing it: which puddles belong to which
 * ice, what the paw delivers and in what order, and which place fits each food. The job counter's
 * limits are derived from these numbers, so adding an object to the scene without moving the
 * limits fails here.
 */
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Refrigerator;

public class FridgeSceneTests
{
    private readonly FridgeGame _fridge = new();

    [Fact]
    public void Six_blocks_of_ice_turn_into_eleven_puddles_each_of_its_own_block()
    {
        G12_Ice[] ices = _fridge.Ices;
        SpriteRenderer[] linked = [.. ices.SelectMany(i => i.m_Linked_Water)];

        Assert.Equal(6, ices.Length);
        Assert.Equal(11, _fridge.Water.Length);
        // No puddle may be linked to two blocks, and the next check rules out one linked to none.
        Assert.Equal(linked.Length, linked.Distinct().Count());
        Assert.Equal(_fridge.Water.Select(w => w.m_render).ToHashSet(), linked.ToHashSet());
        // One count for each block and puddle: 6 + 11 = 17.
        Assert.Equal(Game_Manager_1_2.LastPuddle, ices.Length + _fridge.Water.Length);
    }

    [Fact]
    public void The_paw_brings_the_dryer_the_rag_then_each_of_the_ten_foods_once_each_with_one_place_of_its_kind()
    {
        G12_Item_Food[] foods = _fridge.Foods;
        G_Following_Item[] delivered = [.. _fridge.Paw.m_items.Select(e => e._item)];

        Assert.IsType<G12_Fen>(delivered[0]);
        Assert.IsType<G12_Item_Rag>(delivered[1]);
        // Both sides are sorted by kind, so the foods may come in any order after the two tools.
        Assert.Equal(foods.OrderBy(f => f.e_Food), delivered[2..].Cast<G12_Item_Food>().OrderBy(f => f.e_Food));
        Assert.Equal(10, foods.Select(f => f.e_Food).Distinct().Count());
        Assert.All(foods, f => Assert.Single(_fridge.Manager.food_Helpers, p => p.e_Food == f.e_Food));
        Assert.Equal(Game_Manager_1_2.LastFood, Game_Manager_1_2.LastPuddle + foods.Length);
    }
}
