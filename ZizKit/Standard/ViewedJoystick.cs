namespace ZizKit.Standard;

/// <summary>
/// A joystick read as the player sees it: a push is turned into the direction across the ground, at <see cref="At"/>, that runs the
/// way of the push on the screen. Under a slanted camera a road that turns aside looks flatter than it is, so a stick that points
/// along it on the screen would, read as it stands, steer wide of it. The length of the push is kept; x stays positive to the left.
/// </summary>
public sealed class ViewedJoystick : GameplayBehaviourInputManagerJoystick
{
    /// <summary>Pixels along the push from <see cref="At"/>'s place on the screen at which the ground is found.</summary>
    public const float Reach = 40;

    /// <summary>The camera the player looks through; the main camera when none is given.</summary>
    public Camera? View;

    /// <summary>Where on the ground the push is read, such as the followed vehicle; read as it stands when none is given.</summary>
    public Transform? At;

    public override void OnJoystickMove(Vector2 moveDelta) => base.OnJoystickMove(InView(moveDelta));

    /// <summary>The push, turned to point where it points on the screen; as it stands wherever the ground cannot be found.</summary>
    public Vector2 InView(Vector2 push)
    {
        var view = View != null ? View : Camera.Main;
        if (push.LengthSquared() == 0 || At == null || At.IsDestroyed || view == null)
            return push;

        var ground = At.Position;
        var from = view.WorldToScreenPoint(ground);
        if (from.Z <= 0)
            return push;

        var along = new Vector2(-push.X, push.Y).Normalized;
        var ray = view.ScreenPointToRay(from.AsVector2() + along * Reach);
        if (MathF.Abs(ray.Direction.Y) < 1e-4f)
            return push;

        var distance = (ground.Y - ray.Origin.Y) / ray.Direction.Y;
        var way = (ray.Origin + ray.Direction * distance - ground).WithY(0);
        if (distance <= 0 || way.LengthSquared() < 1e-8f)
            return push;

        return new Vector2(-way.X, way.Z).Normalized * push.Length();
    }
}
