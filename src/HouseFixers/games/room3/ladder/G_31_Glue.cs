namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// A spot where the glue goes: faint until the tube's nozzle touches it, then it fills by
/// itself, with its squelch, a sparkle and a job for the game.
/// </summary>
public sealed class G_31_Glue : GameObj_Base
{
    [NotFromBuilder]
    public SpriteRenderer m_render = null!;

    /// <summary>The spot's colour when full.</summary>
    [NotFromBuilder]
    public Color c_Color;

    /// <summary>Seconds for the spot to go from clear to full.</summary>
    public float f_time_to_hide = 1f;

    /// <summary>How much of it shows before the glue comes.</summary>
    public float f_start_alpha = 0.1f;

    /// <summary>Filling, or full.</summary>
    public bool b_UnHiding;
    public SoundClip? a_Complite;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_render = SceneObject.RequireBehaviour<SpriteRenderer>();
        c_Color = m_render.Color;
    }

    public override void OnEnableInit()
    {
        Init();
        m_render.Color = c_Color.WithAlpha(f_start_alpha);
        b_UnHiding = false;
    }

    /// <summary>The nozzle touched it: it fills, once.</summary>
    public void StartUnHiding()
    {
        if (b_UnHiding) return;
        b_UnHiding = true;
        StartSequence(IUnHide());
    }

    public IEnumerator IUnHide()
    {
        for (float t = f_start_alpha; t < 1f; t += Clock.DeltaTime / f_time_to_hide)
        {
            m_render.Color = c_Color.WithAlpha(t);
            yield return null;
        }
        m_render.Color = c_Color;
        SoundManager.insta?.PlaySound(a_Complite);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
        Scene_Manager.insta.m_current_manager?.JobComplite();
    }
}
