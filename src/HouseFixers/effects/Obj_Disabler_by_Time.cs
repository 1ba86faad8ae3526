namespace HouseFixers.Effects;

/// <summary>Switches its object off a while after each activation; reactivating restarts the delay.</summary>
public sealed class Obj_Disabler_by_Time : Behaviour
{
    public float f_Time_Off = 3.1f;

    private readonly WaitSeconds _wait = new(0f);

    protected override void OnActivated()
    {
        StopAllSequences();
        _wait.Seconds = f_Time_Off;
        StartSequence(IDisable());
    }

    private IEnumerator IDisable()
    {
        yield return _wait;
        SceneObject.SetActive(false);
    }
}
