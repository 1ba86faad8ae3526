namespace HouseFixers.Input;

/// <summary>A piece that a <see cref="GestureTransmitter{TTarget}"/> hands a finger to: a cupboard's shelf, a chair's leg.</summary>
public interface IGestureTarget
{
    /// <summary>What a touch must go down on to take the piece.</summary>
    Collider2D GrabCollider { get; }

    /// <summary>One report of the finger that holds the piece, its first one included.</summary>
    void OnGesture(CGesture gesture);

    /// <summary>The finger has let the piece go.</summary>
    void OffGesture();
}
