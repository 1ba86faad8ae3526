using HouseFixers.Games.Room1.Refrigerator;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// What the dust brush and the vacuum cleaner share: a tool the paw brings that cleans the dust
/// spot under its working point every frame it is enabled, with its effects (the tool's sound
/// and what flies out of it) following contact with dust, and that flies into the paw's open
/// hand when it touches it. Something other than a spot under the working point changes nothing.
/// </summary>
public abstract class DustTool : G12_CleaningTool<G33_Dust_Spot>
{
    /// <summary>Whether the effects are on because of contact with dust.</summary>
    [NotFromBuilder]
    public bool b_ps_active;

    private ParticleSystem _effect = null!;

    /// <summary>What flies out of the tool while it works: the brush's dust cloud, the cleaner's air flow.</summary>
    protected abstract SceneObject EffectObject { get; }

    public override void Init()
    {
        base.Init();
        _effect = EffectObject.RequireBehaviour<ParticleSystem>();
    }

    /// <summary>Puffs left from an earlier visit are gone, not hanging in the air until the next sweep.</summary>
    public override void OnEnableInit()
    {
        if (!m_inited) Init();
        base.OnEnableInit();
        _effect.Clear();
        b_ps_active = false;
    }

    public override void ItemFree()
    {
        base.ItemFree();
        b_ps_active = false;
    }

    /// <summary>Contact with dust begins (true) or ends (false).</summary>
    public void CleanEnable(bool value)
    {
        if (EffectsFollowDust) SetWorking(value);
        b_ps_active = value;
    }

    /// <summary>Whether contact with dust switches the effects.</summary>
    protected virtual bool EffectsFollowDust => true;

    protected override void SetWorking(bool on)
    {
        if (on)
        {
            _effect.Play();
            if (!m_audio.IsPlaying) m_audio.Play();
            return;
        }
        // What is already out drifts on and fades; only new puffs stop.
        _effect.Stop();
        m_audio.Stop();
    }

    protected override void Work(G33_Dust_Spot? spot)
    {
        if (spot == null && hitInfo != null) return;
        spot?.ClearHere();
        bool contact = spot != null;
        if (b_ps_active != contact) CleanEnable(contact);
    }
}
