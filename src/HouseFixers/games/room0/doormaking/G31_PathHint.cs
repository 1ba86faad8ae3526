namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// The path hint of door making's tools: once a play, at a pick-up, a finger runs from the tool
/// to its first target on view; with no target on view nothing shows, and the next pick-up tries again.
/// </summary>
internal static class G31_PathHint
{
    /// <summary>The first of <paramref name="candidates"/> that is on view and, with a <paramref name="layer"/>, on that layer.</summary>
    public static SceneObject? FirstActive(SceneObject[] candidates, int layer = -1)
    {
        foreach (SceneObject candidate in candidates)
        {
            if (candidate.ActiveInHierarchy && (layer < 0 || candidate.Layer == layer)) return candidate;
        }
        return null;
    }

    /// <summary>Shows the hint from <paramref name="tool"/> to <paramref name="target"/>, unless it has been shown or there is no target.</summary>
    public static void ShowOnce(ref bool shown, C_FingerFigure? finger, Transform[] path, Transform tool, SceneObject? target)
    {
        if (shown || finger == null || target == null) return;
        shown = true;
        path[0] = tool;
        path[1] = target.Transform;
        finger.StartMove(path);
    }

    /// <summary>Hides the hint if it shows.</summary>
    public static void Hide(C_FingerFigure? finger)
    {
        if (finger != null && finger.SceneObject.ActiveSelf) finger.SceneObject.SetActive(false);
    }
}
