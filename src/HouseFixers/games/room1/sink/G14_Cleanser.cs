namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// The cleaning powder. Shaken over the bowl, it puffs foam onto each patch of the bowl its spout
/// passes over, counting the patches on a grid; once half of them have foam, the rest of the bowl
/// foams up at once and the powder's job is done.
/// </summary>
public sealed class G14_Cleanser : G14_CleaningTool
{
    public enum EState
    {
        Clean = 0,
        Complited = 1,
    }

    /// <summary>The foam puffs; the sink's foam.</summary>
    public ParticleSystem m_PS = null!;

    [NotFromBuilder]
    public Transform m_PS_transf = null!;

    /// <summary>The shaker's spout.</summary>
    public Transform m_PS_point = null!;

    /// <summary>The layer of the bowl.</summary>
    public int hitMask;
    public Collider2D? hitInfo;

    /// <summary>The bowl's area that is measured.</summary>
    public BoxCollider2D hitCollider = null!;

    public int cellSteps = 20;

    [NotFromBuilder]
    public bool[,] b_cells = null!;

    [NotFromBuilder]
    public Vector3[,] b_cells_pos = null!;

    /// <summary>x, y: the lower-left corner of the bowl's area; width, height: one cell.</summary>
    public Rect rect_cells;
    public int i_cells_true;
    public int i_persent_current;
    public int i_persent_for_win = 50;
    public EState m_state;

    public G14_Cleanser()
        : base(pause: 0.4f, minDistance: 0.025f)
    {
    }

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_PS_transf = m_PS.Transform;
        m_parent = Transform.Parent;
        m_PS.Stop();
        b_cells = new bool[cellSteps, cellSteps];
        b_cells_pos = new Vector3[cellSteps, cellSteps];
        // Read at start-up with every screen switched off: a collider's bounds follow its
        // transform whether or not its object is active.
        Rect bounds = hitCollider.Bounds;
        rect_cells = new Rect(bounds.X, bounds.Y, bounds.Width / cellSteps, bounds.Height / cellSteps);
    }

    /// <summary>Set down by the paw, with a fresh grid laid over the bowl.</summary>
    public override void ItemCarriedOn()
    {
        m_PS.Stop();
        for (int i = 0; i < cellSteps; i++)
        {
            for (int j = 0; j < cellSteps; j++)
            {
                b_cells[i, j] = false;
                b_cells_pos[i, j] = new Vector3(rect_cells.X + rect_cells.Width * i, rect_cells.Y + rect_cells.Height * j, m_PS_point.Position.Z);
            }
        }
        i_cells_true = 0;
        i_persent_current = 0;
        m_state = EState.Clean;
        Delivered();
    }

    public override void EnableItem(bool value)
    {
        if (m_state != EState.Clean) return;
        base.EnableItem(value);
        EnableCollider(!value);
    }

    public override void ItemFree()
    {
        base.ItemFree();
        GlideBack();
    }

    public override void ItemFree2()
    {
        base.ItemFree2();
        GlideBack();
    }

    /// <summary>The paw's hand, come back for the powder, takes it where it lies.</summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackByDrop(other);
    }

    /// <summary>The job is done: the powder stops, and every patch still bare foams up, the edges too.</summary>
    public void FillAll()
    {
        m_enabled = false;
        m_state = EState.Complited;
        EnableCollider(false);
        for (int i = 0; i < cellSteps; i++)
        {
            for (int j = 0; j < cellSteps; j++)
            {
                if (!b_cells[i, j]) Puff(b_cells_pos[i, j]);
            }
        }
        Manager?.JobComplite();
    }

    protected override void Update() => SoundIfMoved();

    protected override void LateUpdate()
    {
        if (!m_enabled || !m_inited) return;
        Vector3 spout = m_PS_point.Position;
        hitInfo = World.Physics.Probe(new Vector2(spout.X, spout.Y), hitMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        Rect bounds = hitCollider.Bounds;
        int column = Cell(spout.X - rect_cells.X, bounds.Width, rect_cells.Width);
        int row = Cell(spout.Y - rect_cells.Y, bounds.Height, rect_cells.Height);
        if (column < 0 || row < 0 || b_cells[column, row]) return;
        b_cells[column, row] = true;
        Puff(spout);
        i_cells_true++;
        i_persent_current = (int)(i_cells_true * 100f / (cellSteps * cellSteps));
        if (i_persent_current >= i_persent_for_win) FillAll();
    }

    // A spout exactly on the lower or left edge gives −1 and marks nothing.
    private static int Cell(float offset, float size, float cell) => (int)MathF.Ceiling(Math.Clamp(offset, 0f, size) / cell) - 1;

    // Each puff lands a little off its spot, so that the foam heaps up rather than lining up in rows.
    private void Puff(Vector3 at)
    {
        RandomSource random = World.Random;
        at += new Vector3(random.Range(-0.5f, 0.5f) * rect_cells.Width, random.Range(-0.5f, 0.5f) * rect_cells.Height, 0f);
        m_PS_transf.Position = at;
        m_PS.Emit(new EmitParams { Position = at });
    }
}
