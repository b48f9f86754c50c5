namespace ZizGames.Vehicle.LaneCruise;

/// <summary>A roadside object's footprint and how it may be turned and scaled when a lane filler places it.</summary>
public sealed class LaneCruiseSideObjectMono : Component
{
    public bool UseRadius = true;
    public float WidthX = 1;
    public float LengthZ = 1;

    /// <summary>World units; 0.1 or less counts as 1.</summary>
    public float Radius = 1;

    public Transform MyTransform = null!;
    public bool AllowRandomYRotation = true;

    /// <summary>Degrees about y, when the object is turned along the road.</summary>
    public float RotationYOffset;

    public bool AllowRandom90Rotation;
    public bool UseRandomScale;
    public Vector2 ScaleRange = new(1, 1);

    public Vector3 GetRandomScale() => UseRandomScale ? new Vector3(Random.Range(ScaleRange.X, ScaleRange.Y)) : Vector3.One;

    /// <summary>The footprint on the debug overlay.</summary>
    public void DrawGizmo()
    {
        Gizmos.Color = Color.Green;
        if (UseRadius)
        {
            var (center, last) = (Transform.Position, Transform.Position + Vector3.Right * Radius);
            for (var side = 1; side <= 16; side++)
            {
                var angle = side * Maths.Tau / 16;
                var next = center + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * Radius;
                Gizmos.DrawLine(last, next);
                last = next;
            }

            return;
        }

        var (right, forward) = (Transform.Right * (WidthX / 2), Transform.Forward * (LengthZ / 2));
        var at = Transform.Position;
        Gizmos.DrawLine(at - right - forward, at + right - forward);
        Gizmos.DrawLine(at + right - forward, at + right + forward);
        Gizmos.DrawLine(at + right + forward, at - right + forward);
        Gizmos.DrawLine(at - right + forward, at - right - forward);
    }

    protected override void OnAdded() => MyTransform = Transform;
}
