namespace HouseFixers.Input;

/// <summary>
/// The one drag controller. Its own object follows the finger; a finger going down on an item
/// makes the item a child of the follower, so the item follows too, and lifting the finger hands
/// the item back to the mini-game. It holds at most one item: while one is held, other fingers
/// only move it.
/// </summary>
public sealed class TouchItemControl : TouchReceiver
{
    private const float ItemOffsetTime = 0.15f;

    public OrthographicCamera m_Camera = null!;
    public Collider2D? hitInfo;
    public int m_ItemMask;
    public G_Following_Item? _fol_Item;
    public G_Following_Item? m_follow_Item;
    public Transform? m_follow_Target;

    public override void Initwake()
    {
        base.Initwake();
        m_Camera = World.Camera;
    }

    /// <summary>Every gesture counts, wherever it ends on the screen.</summary>
    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        m_follow_Item?.OnGesture(gesture);
        switch (gesture.phase)
        {
            case TouchPhase.Moved or TouchPhase.Stationary:
                MoveFollower(gesture.endPoint);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                ItemFree();
                break;
            case TouchPhase.Began when m_follow_Target == null:
                ItemCatch(gesture.startPoint);
                break;
        }
    }

    /// <summary>
    /// Tries to pick up what lies under a screen point. Any hit tells the mini-game, even one
    /// that is no item or may not be taken; a hit on a button also presses it.
    /// </summary>
    public void ItemCatch(Vector2 screenPoint)
    {
        MoveFollower(screenPoint);
        Vector3 p = Transform.Position;
        hitInfo = World.Physics.Probe(new Vector2(p.X, p.Y), m_ItemMask);
        if (hitInfo == null) return;
        SceneObject hit = hitInfo.SceneObject;
        _fol_Item = hit.GetBehaviour<G_Following_Item>();
        Scene_Manager.insta.m_current_manager?.StartTouch(new Vector2(p.X, p.Y));
        if (_fol_Item is { b_mayTaken: true }) Catch(_fol_Item, hitInfo.Transform);
        hit.GetBehaviour<ButtonBase>()?.ButtonPressed();
    }

    /// <summary>Lets the held item go as a drop by the finger; an unfinished pick-up shift stops where it is.</summary>
    public void ItemFree()
    {
        StopAllSequences();
        if (m_follow_Target == null) return;
        HeldItem?.ItemFree();
        // The item's own drop may have let it go already, through a nested ItemFree or ItemFree2.
        if (m_follow_Target != null) Release();
    }

    /// <summary>Lets the held item go without a drop: the item has reached a place or the paw's hand.</summary>
    public void ItemFree2()
    {
        if (m_follow_Target == null) return;
        HeldItem?.ItemFree2();
        if (m_follow_Target != null) Release();
    }

    /// <summary>
    /// Slides the item by its pick-up offset within 0.15 s, so the finger does not hide it. An item
    /// that lets itself go meanwhile is no longer the follower's to move.
    /// </summary>
    public IEnumerator IItemOffset(G_Following_Item item)
    {
        Transform target = item.Transform;
        Vector3 p1 = target.LocalPosition, p2 = p1 + item.m_ItemOffset;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / ItemOffsetTime)
        {
            if (target.Parent != Transform) yield break;
            target.LocalPosition = Vector3.Lerp(p1, p2, t);
            yield return null;
        }
        if (target.Parent == Transform) target.LocalPosition = p2;
    }

    // Switched off with an item in the finger (the game stops play, the screen changes), the
    // follower would carry the item away with it and keep refusing every new touch: the item is
    // dropped first, while it is still active and can glide home.
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        ItemFree();
    }

    private G_Following_Item? HeldItem => m_follow_Target?.SceneObject.GetBehaviour<G_Following_Item>();

    private void Catch(G_Following_Item item, Transform target)
    {
        m_follow_Target = target;
        target.SetParent(Transform, keepWorld: true);
        SoundManager.insta?.PlaySound(item.a_Take_Sound);
        item.EnableItem(true);
        StartSequence(IItemOffset(item));
    }

    private void Release()
    {
        m_follow_Target!.SetParent(Scene_Manager.insta.m_current_manager?.m_ItemParent, keepWorld: true);
        m_follow_Target = null;
    }

    private void MoveFollower(Vector2 screenPoint)
    {
        Vector2 world = m_Camera.ScreenToWorld(screenPoint);
        Transform.Position = new Vector3(world, Transform.Position.Z);
    }
}
