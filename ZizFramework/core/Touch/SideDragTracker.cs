namespace ZizFramework.Core;

/// <summary>
/// Follows a finger's sideways drag from frame to frame for something that steers by it, as a runner does. A finger is followed from
/// the first frame it is seen down: one already down when steering starts or comes back (after a pause, a stop, a retry) begins
/// where it is then, not from wherever the last drag ended, which would throw the steered thing across by the whole way between.
/// </summary>
public sealed class SideDragTracker
{
    /// <summary>Whether the finger now down has been seen, so that the last position is its own.</summary>
    public bool IsTracking { get; private set; }

    /// <summary>
    /// The pixels the finger has moved sideways since the last <see cref="Spend"/>. A steering component that moves by them in its physics
    /// step spends them there: frames outnumber steps, and the window may run several frames on one reading of the pointer, so a frame's
    /// own move, kept until the next frame, would be lost in a frame without a step, and a drag would carry the thing less far the more
    /// unevenly the frames came.
    /// </summary>
    public float Unspent { get; private set; }

    /// <summary>
    /// The pixels the finger moved this frame, both ways: 0 when it is not held or was only now seen, as for the sideways move. For a
    /// steering component that also heeds an up or down swipe of the same finger.
    /// </summary>
    public Vector2 Moved { get; private set; }

    /// <summary>
    /// Reads this frame's pointer: the pixels it moved sideways since the last frame while held, 0 when it is not held or was only
    /// now seen. <paramref name="last"/> is the pointer's last position as the steering component keeps it, brought up to date.
    /// </summary>
    public float Follow(ref Vector3 last)
    {
        var pointer = Input.PointerPosition;
        var at = new Vector3(pointer.X, pointer.Y, 0);
        if (Input.WasPressed() || (Input.IsHeld() && !IsTracking))
        {
            last = at;
            IsTracking = true;
        }

        Moved = Vector2.Zero;
        if (Input.IsHeld())
        {
            Moved = new Vector2(at.X - last.X, at.Y - last.Y);
            last = at;
        }

        if (Input.WasReleased())
            IsTracking = false;
        Unspent += Moved.X;
        return Moved.X;
    }

    /// <summary>Takes the pixels moved since the last spend, for a step that moves by them.</summary>
    public float Spend()
    {
        var pixels = Unspent;
        Unspent = 0;
        return pixels;
    }

    /// <summary>Lets go of the finger while steering is off: the next frame that heeds it begins a drag afresh.</summary>
    public void Stop()
    {
        IsTracking = false;
        Unspent = 0;
        Moved = Vector2.Zero;
    }
}
