namespace HouseFixers.Engine;

/// <summary>Builds the frame's sorted draw list from every live drawable.</summary>
public static class SceneRenderer
{
    public static void Build(World world, DrawList list)
    {
        list.Clear();
        IReadOnlyList<IDrawable> drawables = world.Drawables;
        for (int i = 0; i < drawables.Count; i++)
        {
            IDrawable d = drawables[i];
            if (((Behaviour)d).IsLive) d.CollectDraws(list);
        }
        list.Sort();
    }
}
