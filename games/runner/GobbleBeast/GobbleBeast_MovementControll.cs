namespace ZizGames.Runner.GobbleBeast;

/// <summary>Drives the monster forward along its heading and turns that heading within limits, holding it inside the street's sides.</summary>
public sealed class GobbleBeast_MovementControll : Component
{
    public Body MyRigidbody = null!;

    /// <summary>The heading, degrees about the vertical.</summary>
    public float _rotation;

    public Vector2 MinMaxRotation;

    /// <summary>The lowest and highest world x.</summary>
    public Vector2 MinMaxPos;

    public void MoveForward(float speed) => MyRigidbody.Velocity = Transform.Forward * speed * Time.FixedDelta;

    /// <summary>Turns by that many degrees; at a side of the street the monster is held there, facing straight ahead again.</summary>
    public void MoveOnSides(float amount)
    {
        _rotation = Math.Clamp(_rotation + amount, MinMaxRotation.X, MinMaxRotation.Y);
        var at = Transform.Position;
        if (at.X < MinMaxPos.X)
        {
            Transform.Position = at with { X = MinMaxPos.X };
            _rotation = 0;
        }
        else if (at.X > MinMaxPos.Y)
        {
            Transform.Position = at with { X = MinMaxPos.Y };
            _rotation = 0;
        }

        Transform.EulerAngles = new Vector3(0, _rotation, 0);
    }
}
