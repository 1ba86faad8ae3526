using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// A child on a panel of things broken in two (<see cref="SpringRig"/>): the halves row by row,
/// and a finger put on one half and drawn across to its other half, which joins them.
/// </summary>
public static class SpringJoins
{
    /// <summary>The halves on <paramref name="panel"/>, row by row: left, then right.</summary>
    public static (G34_Spring Left, G34_Spring Right)[] Pairs(SceneObject panel)
    {
        G34_Spring[] halves = [.. panel.Transform.Children.Select(c => c.SceneObject.GetBehaviour<G34_Spring>()).OfType<G34_Spring>()];
        return [.. halves.Where(h => h.e_Hor_side == EHelp1.Left).Select(l => (l, halves.Single(r => r.e_Hor_side == EHelp1.Right && r.e_Verr_side == l.e_Verr_side)))];
    }

    /// <summary>A finger down on the middle of <paramref name="from"/>, drawn to the middle of <paramref name="to"/>, and lifted.</summary>
    public static void Join(Player player, G34_Spring from, G34_Spring to)
    {
        player.Press(Middle(from));
        player.DragTo(Middle(to));
        player.Release();
    }

    /// <summary>The middle of a half's drawn picture: its outer end is at its origin.</summary>
    public static Vector2 Middle(G34_Spring half)
    {
        float reach = half.SceneObject.RequireBehaviour<SpriteRenderer>().Sprite!.Size.X / 2f;
        return Player.At(half.SceneObject) + new Vector2(half.e_Hor_side == EHelp1.Left ? reach : -reach, 0f);
    }
}
