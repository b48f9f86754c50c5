/*
 * Starts tweens that move, turn, scale or punch a transform. Those with a fixed end value go
 * through Animate, which picks the blend for the value's type. Spins and punches build an
 * OffsetTween instead, whose function works out each value from the start value and the progress,
 * so they take an offset and no end value. The three punches share Punch for their shape and
 * differ in the property they write and in how the offset is applied. Overloads that take one
 * number or Euler angles convert it and pass it on.
 */
namespace ZizEngine.Tweening;

/// <summary>Tweens of position, rotation and scale. A tween of one axis leaves the other two to whoever moves them.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        // Writes all three axes at each step, so it overrides a tween of a single axis that runs
        // at the same time.
        public Tween TweenPosition(Vector3 to, float seconds) =>
            transform.Animate("Position", () => transform.Position, value => transform.Position = value, to, seconds);

        // The setter reads the position afresh at each write and replaces only x. If other code
        // has moved y from 2 to 7 since the last step, the next write keeps the 7.
        public Tween TweenPositionX(float to, float seconds) => transform.Animate(
            "PositionX", () => transform.Position.X, x => transform.Position = transform.Position with { X = x }, to, seconds);

        public Tween TweenPositionY(float to, float seconds) => transform.Animate(
            "PositionY", () => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, to, seconds);

        public Tween TweenPositionZ(float to, float seconds) => transform.Animate(
            "PositionZ", () => transform.Position.Z, z => transform.Position = transform.Position with { Z = z }, to, seconds);

        // Works in the parent's space, so the transform still follows a parent that moves
        // meanwhile. It writes the same transform as TweenPosition under another property name.
        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            transform.Animate("LocalPosition", () => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds);

        public Tween TweenLocalPositionX(float to, float seconds) => transform.Animate(
            "LocalPositionX", () => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, to, seconds);

        public Tween TweenLocalPositionY(float to, float seconds) => transform.Animate(
            "LocalPositionY", () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, to, seconds);

        public Tween TweenLocalPositionZ(float to, float seconds) => transform.Animate(
            "LocalPositionZ", () => transform.LocalPosition.Z, z => transform.LocalPosition = transform.LocalPosition with { Z = z }, to, seconds);

        // The property is named "Scale", but what is read and written is LocalScale, so the
        // parent's scale still applies on top.
        public Tween TweenScale(Vector3 to, float seconds) =>
            transform.Animate("Scale", () => transform.LocalScale, value => transform.LocalScale = value, to, seconds);

        // Gives all three axes the same end value, so 1.2 ends at (1.2, 1.2, 1.2) even if the
        // scale was uneven before.
        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleX(float to, float seconds) => transform.Animate(
            "ScaleX", () => transform.LocalScale.X, x => transform.LocalScale = transform.LocalScale with { X = x }, to, seconds);

        public Tween TweenScaleY(float to, float seconds) => transform.Animate(
            "ScaleY", () => transform.LocalScale.Y, y => transform.LocalScale = transform.LocalScale with { Y = y }, to, seconds);

        public Tween TweenScaleZ(float to, float seconds) => transform.Animate(
            "ScaleZ", () => transform.LocalScale.Z, z => transform.LocalScale = transform.LocalScale with { Z = z }, to, seconds);

        /// <summary>Turns by the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            transform.Animate("Rotation", () => transform.Rotation, value => transform.Rotation = value, to, seconds);

        /// <summary>Turns to Euler angles by the shortest way.</summary>
        public Tween TweenRotation(Vector3 to, float seconds) => transform.TweenRotation(Quaternion.Euler(to), seconds);

        /// <summary>Turns by the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            transform.Animate("LocalRotation", () => transform.LocalRotation, value => transform.LocalRotation = value, to, seconds);

        /// <summary>Turns to Euler angles by the shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 to, float seconds) => transform.TweenLocalRotation(Quaternion.Euler(to), seconds);

        /// <summary>Turns about its own axes by Euler angles, which may exceed a full turn.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) => new OffsetTween<Quaternion>(
            transform, "LocalRotation", () => transform.LocalRotation, value => transform.LocalRotation = value,
            (start, progress) => start * Quaternion.Euler(degrees * progress), seconds);

        /// <summary>
        /// Swells by <paramref name="amount"/> and swings back to rest. <paramref name="elasticity"/>, from 0 to 1, is how far it
        /// swings past the rest value. A punch that is still running is landed first, so rapid punches never add up.
        /// </summary>
        public Tween PunchScale(Vector3 amount, float seconds, int swingsPerSecond = 10, float elasticity = 1)
        {
            // With the defaults, 0.5 seconds gives 5 swings, and an amount of 0.2 on a scale of 1
            // turns at 1.2, 0.85, 1.1 and 0.95 before it rests at 1. There are at least two
            // swings: 0.1 seconds would give one, so it goes out and straight back, and elasticity
            // has no effect.
            var punch = new Punch(seconds, swingsPerSecond, elasticity);
            // Linear replaces the default OutQuad because Punch already eases each swing. A second
            // ease on top would rush the first swings and drag out the last ones.
            return new OffsetTween<Vector3>(
                transform, "PunchScale", () => transform.LocalScale, value => transform.LocalScale = value,
                (start, progress) => start + amount * punch.At(progress), seconds).Eased(Ease.Linear);
        }

        public Tween PunchScale(float amount, float seconds, int swingsPerSecond = 10, float elasticity = 1) =>
            transform.PunchScale(new Vector3(amount), seconds, swingsPerSecond, elasticity);

        // Shakes the local position along the parent's axes and ends where it started. Each write
        // sets the whole vector, so an amount of (1, 0, 0) still holds y and z at their start
        // values, unlike a tween of one axis.
        public Tween PunchPosition(Vector3 amount, float seconds, int swingsPerSecond = 10, float elasticity = 1)
        {
            var punch = new Punch(seconds, swingsPerSecond, elasticity);
            return new OffsetTween<Vector3>(
                transform, "PunchPosition", () => transform.LocalPosition, value => transform.LocalPosition = value,
                (start, progress) => start + amount * punch.At(progress), seconds).Eased(Ease.Linear);
        }

        // Swings the local rotation by Euler angles in degrees. With 30 on one axis, 0.5 seconds
        // and the other defaults, it turns at 30, -22.5, 15 and -7.5 degrees and then comes to
        // rest.
        public Tween PunchRotation(Vector3 amount, float seconds, int swingsPerSecond = 10, float elasticity = 1)
        {
            var punch = new Punch(seconds, swingsPerSecond, elasticity);
            // The angles are scaled before they become a quaternion, and multiplying on the right
            // applies them about the transform's own axes. At progress 0 and 1 the factor is the
            // identity, which leaves the start rotation.
            return new OffsetTween<Quaternion>(
                transform, "PunchRotation", () => transform.LocalRotation, value => transform.LocalRotation = value,
                (start, progress) => start * Quaternion.Euler(amount * punch.At(progress)), seconds).Eased(Ease.Linear);
        }
    }
}
