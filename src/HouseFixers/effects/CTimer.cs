namespace HouseFixers.Effects;

/// <summary>
/// A count-down timer. <see cref="Update"/> returns true exactly once per run: on the call that
/// takes the remaining time below zero. The caller decides how much time each call consumes.
/// </summary>
public class CTimer
{
    public bool active;
    public float time;
    public float curTime;
    public float w;

    public CTimer()
    {
        time = 0f;
        Stop();
    }

    public CTimer(float t) => Start(t);

    public CTimer(float t, bool need_start)
    {
        if (need_start)
        {
            Start(t);
        }
        else
        {
            time = t;
            Stop();
        }
    }

    public float GetCurTime => curTime;

    public virtual void SetTime(float t)
    {
        time = curTime = t;
        w = 0f;
    }

    public virtual void Start(float t)
    {
        time = curTime = t;
        active = true;
        w = 0f;
    }

    public virtual void Start()
    {
        active = time >= 0f;
        if (!active) return;
        curTime = time;
        w = 0f;
    }

    public virtual void Stop()
    {
        active = false;
        curTime = -1f;
    }

    public virtual bool Update(float dt)
    {
        if (!active) return false;
        curTime -= dt;
        w = 1f - curTime / time;
        if (curTime >= 0f) return false;
        active = false;
        w = 1f;
        return true;
    }
}
