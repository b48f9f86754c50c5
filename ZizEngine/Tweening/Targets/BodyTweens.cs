namespace ZizEngine.Tweening;

/// <summary>Tweens that move a body through the physics, so that a kinematic one carries and pushes what it touches on the way.</summary>
public static class BodyTweens
{
    extension(Body body)
    {
        public Tween TweenMovePosition(Vector3 to, float seconds) =>
            body.Animate("MovePosition", () => body.Position, body.MovePosition, to, seconds);

        /// <summary>Slides the body across to that world x, leaving its other axes and its velocity to the physics.</summary>
        public Tween TweenPositionX(float to, float seconds) =>
            body.Animate("PositionX", () => body.Position.X, x => body.Position = body.Position with { X = x }, to, seconds);

        /// <summary>Turns by the shortest way.</summary>
        public Tween TweenMoveRotation(Quaternion to, float seconds) =>
            body.Animate("MoveRotation", () => body.Rotation, body.MoveRotation, to, seconds);
    }
}
