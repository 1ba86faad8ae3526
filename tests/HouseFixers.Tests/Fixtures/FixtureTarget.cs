using HouseFixers.Engine;
using HouseFixers.Frame;

namespace HouseFixers.Tests.Fixtures;

/// <summary>
/// Something a tool works on. It counts how often work on it started and stopped, and after
/// <see cref="WorkToFinish"/> seconds of work it is done: it reports the job and switches its
/// collider off, so the tool's probe loses it.
/// </summary>
public sealed class FixtureTarget : Behaviour
{
    public const float WorkToFinish = 0.5f;

    private float _worked;

    public int Starts { get; private set; }

    public int Stops { get; private set; }

    public bool Working => Starts > Stops;

    public bool Done { get; private set; }

    public void StartWork() => Starts++;

    public void StopWork() => Stops++;

    protected override void Update()
    {
        if (!Working || Done) return;
        _worked += Clock.DeltaTime;
        if (_worked < WorkToFinish) return;
        Done = true;
        SceneObject.RequireBehaviour<Collider2D>().Enabled = false;
        Scene_Manager.insta.m_current_manager?.JobComplite();
    }
}
