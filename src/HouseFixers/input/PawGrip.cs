namespace HouseFixers.Input;

/// <summary>
/// Shows the paw closed round whatever rides in its hand and open otherwise, so the child sees
/// the paw bring a tool, wait with an empty hand for it, and carry it away. Both pictures are
/// made ahead with the paw's screen, so that the paw closing draws nothing new on the spot.
/// </summary>
public sealed class PawGrip : Behaviour, ITextureUser
{
    public required G_01_Lapa Paw { get; init; }

    public required Sprite Open { get; init; }

    public required Sprite Holding { get; init; }

    public bool IsHolding
    {
        get
        {
            Transform hand = Paw.m_Items_Point;
            for (int i = 0; i < hand.ChildCount; i++)
            {
                if (hand.GetChild(i).SceneObject.ActiveSelf) return true;
            }
            return false;
        }
    }

    public void CollectTextures(ICollection<Texture> into)
    {
        into.Add(Open.Texture);
        into.Add(Holding.Texture);
    }

    protected override void LateUpdate()
    {
        if (Paw.m_render != null) Paw.m_render.Sprite = IsHolding ? Holding : Open;
    }
}
