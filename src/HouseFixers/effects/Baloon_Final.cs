namespace HouseFixers.Effects;

/// <summary>One balloon of the celebration: it rises along one straight flight and is gone at its end, or when popped.</summary>
public sealed class Baloon_Final : GameObj_Base
{
    public Color c_Color = Color.White;
    public Vector3 end_Pos;
    public float f_time_move = 2f;

    public void StartMove(Vector3 _endPos)
    {
        SceneObject.SetActive(true);
        end_Pos = _endPos;
        StartSequence(IFollowToEndPoint());
    }

    public void Stop()
    {
        StopAllSequences();
        SceneObject.SetActive(false);
    }

    private IEnumerator IFollowToEndPoint()
    {
        Vector3 from = Transform.Position;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / f_time_move)
        {
            Transform.Position = Vector3.Lerp(from, end_Pos, t);
            yield return null;
        }
        Transform.Position = end_Pos;
        SceneObject.SetActive(false);
    }
}
