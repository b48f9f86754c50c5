namespace ZizGames.Runner.StillFrame;

/// <summary>Turns or slides a frozen obstacle's body by the drag.</summary>
public sealed class StillFramePhysicsControl : Component
{
    public Body FreezeRigidbody = null!;

    /// <summary>Degrees per pixel of drag.</summary>
    public float RotationSpeed = 1;

    /// <summary>An upward drag tips it about world x.</summary>
    public bool RotateX = true;

    /// <summary>A sideways drag turns it about world z.</summary>
    public bool RotateZ = true;

    /// <summary>World units per pixel of drag.</summary>
    public float MovementSpeed = 0.1f;

    public bool MoveX;
    public bool MoveY;

    /// <param name="delta">The drag since the last move, in screen pixels.</param>
    public void Apply(Vector3 delta)
    {
        if (RotateX || RotateZ)
        {
            var turn = Quaternion.Euler(RotateX ? -delta.Y * RotationSpeed : 0, 0, 0) * Quaternion.Euler(0, 0, RotateZ ? delta.X * RotationSpeed : 0);
            FreezeRigidbody.MoveRotation(turn * FreezeRigidbody.Rotation);
            return;
        }

        if (MoveX || MoveY)
            FreezeRigidbody.MovePosition(FreezeRigidbody.Position + new Vector3(MoveX ? delta.X : 0, MoveY ? delta.Y : 0, 0) * MovementSpeed);
    }
}
