namespace HouseFixers.Painting;

/// <summary>
/// The paint roller. It comes with its paint tray and a palette of colours; the palette slides
/// in from the right when the roller is laid down, and palette and tray slide away while the
/// child paints, to come back when the roller is put down. A colour tapped on the palette is the
/// roller's paint and the game's. Released once the wall is painted, it packs up and stays.
/// </summary>
public sealed class G_ItemBrush3 : PathBrushTool
{
    public Transform m_Points = null!;
    public Transform m_lotok = null!;
    public Vector3 m_lotok_loc_pos;

    /// <summary>x: the tray's shown y, taken at delivery; y: how far below that the tray hides.</summary>
    public Vector2 m_lotokYpos = new(0f, -1.25f);

    public Transform m_palitra = null!;
    public Vector3 m_palitra_loc_pos;

    /// <summary>y: how far right of the screen's edge the palette hides; z: seconds of a slide.</summary>
    public Vector3 m_palitraXpos = new(0.6f, 2f, 0.5f);

    /// <summary>The paint on the roller, in the chosen colour.</summary>
    public SpriteRenderer m_BrushColor = null!;

    /// <summary>The way back to rest.</summary>
    public Transform[] m_points1 = [];

    /// <summary>The game's job count at which a release ends the roller's work.</summary>
    public int i_need_jobs = 2;

    private Vector3 _points_loc_pos;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_lotok_loc_pos = m_lotok.LocalPosition;
        m_palitra_loc_pos = m_palitra.LocalPosition;
        _points_loc_pos = m_Points.LocalPosition;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_palitra.SceneObject.SetActive(false);
        TakeThingsBack();
        InitColor();
        b_mayTaken = true;
    }

    /// <summary>The roller's colour again, red while it is still unpainted white.</summary>
    public void InitColor() => ApplyColor(CurrentColor);

    /// <summary>A colour tapped on the palette.</summary>
    public void SetColor(CButton_Prm _prm) => ApplyColor(_prm._color);

    /// <summary>Slides the palette and the tray away (true) or back (false); the scene may send it by name.</summary>
    public void PaletteAndLotokOffScreen(bool show) => StartSequence(IPalitraMove(!show, true));

    public override void ItemCarriedOn()
    {
        StartSequence(IDelayedHelp());
        ApplyColor(CurrentColor);
        b_mayTaken = true;
        LeaveStanding(m_lotok);
        LeaveStanding(m_palitra);
        LeaveStanding(m_Points);
        m_lotokYpos.X = m_lotok.Position.Y;
        StartSequence(IPalitraMove(true, false));
    }

    public override void EnableItem(bool value)
    {
        m_enabled = value;
        if (value) StartSequence(IPalitraMove(false, true));
    }

    public override void ItemFree()
    {
        EnableItem(false);
        m_audio.Stop();
        ForgetSurface();
        if (Manager?.m_JobCounter == i_need_jobs)
        {
            m_end = true;
            b_mayTaken = false;
        }
        else
        {
            StopAllSequences();
            StartSequence(IPalitraMove(true, true));
        }
        StartMove(m_points1);
    }

    /// <summary>Its tray, palette and path back as at the start, for the next visit.</summary>
    public override void DefaultChild()
    {
        Transform.LocalScale = Vector3.One;
        EnableCollider(true);
        TakeThingsBack();
    }

    /// <summary>
    /// Palette and tray slide in (true) or away (false), the tray only with <paramref name="_lotok"/>.
    /// The palette hides beyond the screen's right edge and the tray below where it stands.
    /// </summary>
    public IEnumerator IPalitraMove(bool _enable, bool _lotok)
    {
        float edge = World.Camera.ScreenToWorld(new Vector2(World.Camera.PixelWidth, 0f)).X;
        Vector3 p = m_palitra.Position, l = m_lotok.Position;
        float shownX = edge, hiddenX = edge + m_palitraXpos.Y;
        float shownY = m_lotokYpos.X, hiddenY = m_lotokYpos.X + m_lotokYpos.Y;
        var palette = (From: new Vector3(_enable ? hiddenX : shownX, p.Y, p.Z), To: new Vector3(_enable ? shownX : hiddenX, p.Y, p.Z));
        var tray = (From: new Vector3(l.X, _enable ? hiddenY : shownY, l.Z), To: new Vector3(l.X, _enable ? shownY : hiddenY, l.Z));
        m_palitra.SceneObject.SetActive(true);
        if (_lotok) m_lotok.SceneObject.SetActive(true);
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / m_palitraXpos.Z)
        {
            m_palitra.Position = Vector3.Lerp(palette.From, palette.To, t);
            if (_lotok) m_lotok.Position = Vector3.Lerp(tray.From, tray.To, t);
            yield return null;
        }
        m_palitra.Position = palette.To;
        if (_lotok) m_lotok.Position = tray.To;
        if (!_enable)
        {
            m_palitra.SceneObject.SetActive(false);
            if (_lotok) m_lotok.SceneObject.SetActive(false);
        }
        EnableCollider(_enable);
    }

    /// <summary>
    /// Into the paw's hand, and the wall takes no more strokes from anything. The roller was on
    /// the wall only while held, so there may be no wall to close: then there is nothing to do.
    /// </summary>
    protected override void LeavingForPaw()
    {
        if (hitColider != null) hitColider.Enabled = false;
    }

    protected override float SegmentSeconds(float length) => t_TimeMove;

    protected override void PackUp() => TakeThingsBack();

    protected override void LateUpdate()
    {
        if (m_enabled) PaintWithSound();
    }

    // The paint on the roller, and the game's colour while a game is running.
    private void ApplyColor(Color color)
    {
        m_BrushColor.Color = color;
        Manager?.SetColor(color);
    }

    private Color CurrentColor => m_BrushColor.Color == Color.White ? Color.Red : m_BrushColor.Color;

    // The tray is shown again too: the last slide may have hidden it, and a tray packed away
    // hidden would be missing from the next visit.
    private void TakeThingsBack()
    {
        TakeBack(m_lotok, m_lotok_loc_pos);
        TakeBack(m_palitra, m_palitra_loc_pos);
        TakeBack(m_Points, _points_loc_pos);
        m_lotok.SceneObject.SetActive(true);
    }
}
