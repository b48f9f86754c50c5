/*
 * Computes a height at every physics step and hands it to the body with MovePosition, leaving X
 * and Z as the body has them. In curve mode the height follows from the accumulated time alone; in
 * bounce mode it follows from the body's current height and CurrentDirection. Setup may run before
 * Start, so both fetch the body if it is still missing.
 */
namespace ZizFramework.Presentation;

/// <summary>Moves a body up and down between two heights, along a curve or bouncing at a constant speed.</summary>
public sealed class ObjectMoverPhysics : Component
{
    public float MinY;
    public float MaxY = 1;

    /// <summary>Units per second.</summary>
    public float Speed = 1;

    /// <summary>+1 up, -1 down.</summary>
    public float CurrentDirection = 1;

    public bool UseCurve = true;
    public Curve Curve = new();
    public float StartingTimeOffset;
    public float AccumTime;

    private Body _myRB = null!;

    public void Setup(float minY, float maxY, float speed, float currentDirection)
    {
        (MinY, MaxY, Speed, CurrentDirection) = (minY, maxY, speed, currentDirection);
        if (_myRB == null)
            _myRB = Require<Body>();

        RefreshPosition();
    }

    /// <summary>
    /// Needs the body to be fetched. In bounce mode a call also advances the height by one physics
    /// step.
    /// </summary>
    public void RefreshPosition()
    {
        var position = _myRB.Position;
        float y;
        if (UseCurve)
        {
            // Seconds for up and down together: heights 0 and 3 at speed 2 give 3, so the triangle
            // rises for 1.5 s and falls for 1.5 s.
            var cycle = 2 * MathF.Abs(MaxY - MinY) / Speed;
            y = Maths.Lerp(MinY, MaxY, Curve.Evaluate(MotionTime.Triangle(StartingTimeOffset + AccumTime, cycle / 2)));
        }
        else
        {
            y = position.Y + Time.FixedDelta * Speed * CurrentDirection;
            // Landing exactly on the limit stops overshoot from building up: 0.99 plus a step of
            // 0.02 with MaxY 1 becomes 1, and the direction turns to -1.
            if (y <= MinY)
                (y, CurrentDirection) = (MinY, -CurrentDirection);
            else if (y >= MaxY)
                (y, CurrentDirection) = (MaxY, -CurrentDirection);
        }

        _myRB.MovePosition(position with { Y = y });
    }

    protected override void Start()
    {
        if (_myRB == null)
            _myRB = Require<Body>();
    }

    protected override void FixedUpdate()
    {
        // Moving before adding the time makes the first step show the curve at StartingTimeOffset.
        RefreshPosition();
        AccumTime += Time.FixedDelta;
    }
}
