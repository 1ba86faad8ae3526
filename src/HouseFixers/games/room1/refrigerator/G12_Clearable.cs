namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// Something in the fridge that a tool clears away a little every frame it works on it: an ice
/// block under the dryer's nozzle, a puddle under the rag. It fades, and once faint enough it
/// is gone with a sparkle, and the job is counted.
/// </summary>
public abstract class G12_Clearable : GameObj_Base
{
    public SpriteRenderer m_render = null!;

    /// <summary>Alpha lost per frame of work.</summary>
    public float f_ClearSpeed = 0.02f;

    /// <summary>The alpha at which it is gone.</summary>
    public float f_MinClear = 0.175f;

    public override void Init()
    {
        base.Init();
        m_render = FadingPicture();
    }

    /// <summary>The picture that fades: its own, unless a kind of it fades a picture of its own choosing.</summary>
    protected virtual SpriteRenderer FadingPicture() => SceneObject.RequireBehaviour<SpriteRenderer>();

    /// <summary>One frame of work on it, called by the tool over it.</summary>
    public abstract void ClearHere();

    /// <summary>Fades by one frame's work; true when that left it gone.</summary>
    protected bool Fade()
    {
        float alpha = m_render.Color.A - f_ClearSpeed;
        m_render.Color = m_render.Color.WithAlpha(alpha);
        return alpha <= f_MinClear;
    }

    protected void Cleared()
    {
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
        Scene_Manager.insta.m_current_manager?.JobComplite();
        SceneObject.SetActive(false);
    }

    protected static void SetAlpha(SpriteRenderer render, float alpha) => render.Color = render.Color.WithAlpha(alpha);
}
