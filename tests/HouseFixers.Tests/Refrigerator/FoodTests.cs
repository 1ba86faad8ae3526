/*
 * Checks how foods and their outlines behave once the fridge is clean. FirstFood plays the game up
 * to the first delivered food, and the tests then drop it on a wrong spot, drop it on its own
 * place, or catch it in flight. Outcomes are read from the food's state, its position, the
 * outlines, the job counter and the number of sound starts. One test goes on through the whole set
 * of foods to see that those already placed stay visible.
 */
using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Tests.Refrigerator;

/// <summary>The foods and their places: which outline shows, where a dropped food ends up, and what stays in view.</summary>
public class FoodTests
{
    /// <summary>
    /// Largest distance, in world units, at which two positions still count as the same.
    /// </summary>
    private const float Near = 1e-4f;

    // On the wall left of the fridge: no place of any food.
    private static readonly Vector2 Bare = new(-6f, 2f);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case plays its own
    /// FridgeGame from the start.
    /// </summary>
    private readonly FridgeGame _fridge = new();

    private Player Child => _fridge.Player;

    /// <summary>
    /// Melts, wipes and hands back both tools first, because the paw brings foods only after that;
    /// the counter then stands at LastPuddle.
    /// </summary>
    private (G12_Item_Food Food, G12_Food_Help Place) FirstFood()
    {
        _fridge.CleanOut();
        return _fridge.NextFood();
    }

    /// <summary>
    /// Takes the first place of a different kind in array order; the search finds one as long as
    /// the places hold more than one kind.
    /// </summary>
    private G12_Food_Help AnotherPlace(G12_Item_Food food) => Array.Find(_fridge.Manager.food_Helpers, p => p.e_Food != food.e_Food)!;

    private static bool At(Vector3 point, Vector3 where) => Vector3.Distance(point, where) < Near;

    [Fact]
    public void Only_the_outline_of_the_food_on_screen_shows()
    {
        (G12_Item_Food food, G12_Food_Help place) = FirstFood();

        Assert.All(_fridge.Manager.food_Helpers, p => Assert.Equal(p == place, p.SceneObject.ActiveSelf));
        Assert.Equal(food.e_Food, place.e_Food);
    }

    public enum Drop
    {
        OnAnotherFoodsHiddenPlace,
        OnAnotherFoodsShownPlace,
        WhereNoPlaceIs,
    }

    [Theory]
    [InlineData(Drop.OnAnotherFoodsHiddenPlace)]
    [InlineData(Drop.OnAnotherFoodsShownPlace)]
    [InlineData(Drop.WhereNoPlaceIs)]
    public void A_food_dropped_anywhere_but_on_its_own_place_flies_back_to_where_the_paw_put_it(Drop drop)
    {
        (G12_Item_Food food, G12_Food_Help place) = FirstFood();
        G12_Food_Help other = AnotherPlace(food);
        // Only the current food's outline is active at this stage, so the shown case has to switch
        // the other one on by hand.
        if (drop == Drop.OnAnotherFoodsShownPlace) other.SceneObject.SetActive(true);
        // Read before the drop, as the point the food must fly back to.
        Vector3 putDown = food.m_RespPoint;
        int returns = _fridge.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Item_Return_to_Resp));

        _fridge.DropFood(food, drop == Drop.WhereNoPlaceIs ? Bare : Player.At(other.SceneObject));
        Child.WaitUntil(() => At(food.Transform.Position, putDown), "the food back where it was put down");

        Assert.Equal(G12_Item_Food.EState.NeedPlace, food.m_state);
        // A failed drop must not count as work, so the counter stays where the last puddle left
        // it.
        Assert.Equal(Game_Manager_1_2.LastPuddle, _fridge.Manager.m_JobCounter);
        Assert.True(place.SceneObject.ActiveSelf, "the food's own outline went");
        Assert.Equal(drop == Drop.OnAnotherFoodsShownPlace, other.SceneObject.ActiveSelf);
        Assert.Equal(returns + 1, _fridge.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Item_Return_to_Resp)));
        // Picking the food up again shows that it can still be taken after its flight back.
        Child.PickUp(food);
    }

    [Fact]
    public void A_food_dropped_on_its_own_place_settles_there_its_outline_goes_and_the_food_stays_in_view()
    {
        (G12_Item_Food food, G12_Food_Help place) = FirstFood();
        int snaps = _fridge.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Magic_Place1));

        // The drop is about 0.36 units off the centre of the place, so the position check below
        // passes only if the food snaps into it.
        _fridge.DropFood(food, Player.At(place.SceneObject) + new Vector2(0.3f, -0.2f));
        Child.Wait(1);

        Assert.Equal(G12_Item_Food.EState.Complited, food.m_state);
        Assert.True(At(food.Transform.Position, place.Transform.Position + new Vector3(0f, 0f, G12_Item_Food.PlaceDepth)), $"the food lies at {food.Transform.Position}");
        Assert.False(place.SceneObject.ActiveSelf);
        Assert.True(food.SceneObject.ActiveInHierarchy, "the placed food vanished with its outline");
        // An active object can still be invisible, so the sprite itself is looked for among those
        // drawn with some alpha.
        Assert.Contains(food.SceneObject.RequireBehaviour<SpriteRenderer>(), VisibleSprites());
        Assert.False(food.m_col!.Enabled);
        Assert.Equal(Game_Manager_1_2.LastPuddle + 1, _fridge.Manager.m_JobCounter);
        Assert.Equal(snaps + 1, _fridge.Game.Audio.CountStarts(GameSounds.EffectName(ESound.s_Magic_Place1)));
        Assert.True(_fridge.Played(RefrigeratorSounds.FoodSetDown));
    }

    [Fact]
    public void Every_food_put_away_stays_in_view_while_the_rest_come()
    {
        _fridge.CleanOut();
        var placed = new List<G12_Item_Food>();

        for (int i = 0; i < _fridge.Foods.Length; i++)
        {
            placed.Add(_fridge.PutAwayNext());
            // Leaves time after each placement for a food to vanish wrongly before the whole set
            // placed so far is checked again.
            Child.Wait(0.2);
            Assert.All(placed, f => Assert.True(f.SceneObject.ActiveInHierarchy, $"{f.SceneObject.Name} vanished after {placed.Count} foods"));
        }

        Assert.Equal(_fridge.Foods.Length, placed.Distinct().Count());
        Assert.All(_fridge.Manager.food_Helpers, p => Assert.False(p.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_food_caught_on_its_way_back_goes_with_the_finger()
    {
        (G12_Item_Food food, G12_Food_Help place) = FirstFood();
        _fridge.DropFood(food, Bare);
        // Half a second catches the food in mid-flight; the next check proves that it isn't home
        // yet.
        Child.Wait(0.5);
        Assert.NotEqual(food.m_RespPoint, food.Transform.Position);

        Child.PickUp(food);
        Child.DragTo(Player.At(place.SceneObject));

        Assert.True(Vector2.Distance(Player.At(place.SceneObject), Player.At(food.SceneObject)) < Near, $"the food is at {food.Transform.Position}, not under the finger");
        Child.Release();
        Assert.Equal(G12_Item_Food.EState.Complited, food.m_state);
    }

    /// <summary>
    /// Collects sprites on active objects that are live and not fully transparent; it doesn't test
    /// whether another sprite covers them.
    /// </summary>
    private List<SpriteRenderer> VisibleSprites()
    {
        var visible = new List<SpriteRenderer>();
        foreach (SpriteRenderer r in _fridge.World.FindAll<SpriteRenderer>(includeInactive: false))
        {
            if (r.IsLive && r.Color.A > 0f) visible.Add(r);
        }
        return visible;
    }
}
