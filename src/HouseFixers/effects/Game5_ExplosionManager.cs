namespace HouseFixers.Effects;

/// <summary>The pool of popping bursts: a popped balloon bursts into a short frame animation in its own colour.</summary>
public sealed class Game5_ExplosionManager : Init_Obj
{
    public const int TintedFrames = 4;

    public static Game5_ExplosionManager insta = null!;

    public SceneObject[] m_Explosion = [];
    public SpriteRenderer[,] m_sprites = new SpriteRenderer[0, TintedFrames];

    public override void Initwake()
    {
        insta = this;
        m_sprites = new SpriteRenderer[m_Explosion.Length, TintedFrames];
        for (int i = 0; i < m_Explosion.Length; i++)
        {
            SceneObject[] frames = m_Explosion[i].RequireBehaviour<SpriteObjAnimation>().m_animations[0].m_Frames;
            for (int f = 0; f < TintedFrames; f++) m_sprites[i, f] = frames[f].RequireBehaviour<SpriteRenderer>();
        }
        HideAll();
    }

    public override void InitEnable() => HideAll();

    /// <summary>A burst at <paramref name="tPos"/> in <paramref name="_color"/>, if one of the pool is free.</summary>
    public void SpawnExlosion(Vector3 tPos, Color _color)
    {
        for (int i = 0; i < m_Explosion.Length; i++)
        {
            if (m_Explosion[i].ActiveSelf) continue;
            m_Explosion[i].Transform.Position = tPos;
            for (int f = 0; f < TintedFrames; f++) m_sprites[i, f].Color = _color;
            m_Explosion[i].SetActive(true);
            return;
        }
    }

    private void HideAll()
    {
        foreach (SceneObject burst in m_Explosion) burst.SetActive(false);
    }
}
