/*
 * Controls the tweens of one target and builds the value tweens that the other extension classes
 * start. Animate wraps a getter and a setter in a ValueTween, whose base constructor adds it to
 * the current engine's TweenSystem. The controls ask that same system for the target's tweens.
 */
namespace ZizEngine.Tweening;

/// <summary>Controls for all tweens of one target. A tween inside a sequence is left to its sequence.</summary>
public static class EntityTweens
{
    /// <summary>
    /// Looked up on each use, so it follows the current engine instead of holding on to an earlier
    /// one.
    /// </summary>
    private static TweenSystem Tweens => Engine.Current.System<TweenSystem>();

    extension(Entity target)
    {
        public bool IsTweening => Tweens.IsTweening(target);

        public void KillTweens() => Tweens.ForEachOf(target, static tween => tween.Kill());

        // Without callbacks a finite tween still lands on its end value; only Started, Updated and
        // Completed are left out.
        public void CompleteTweens(bool withCallbacks = true) =>
            Tweens.ForEachOf(target, withCallbacks ? static tween => tween.Complete() : static tween => tween.Complete(false));

        internal Tween Animate(string property, Func<float> get, Action<float> set, float to, float seconds) =>
            new ValueTween<float>(target, property, get, set, to, seconds, Blends.Number);

        internal Tween Animate(string property, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
            new ValueTween<Vector2>(target, property, get, set, to, seconds, Blends.Vector2);

        internal Tween Animate(string property, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
            new ValueTween<Vector3>(target, property, get, set, to, seconds, Blends.Vector3);

        // Rotations need a blend of their own, so this overload passes Blends.Rotation where the
        // others pass one for numbers, vectors or colours.
        internal Tween Animate(string property, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
            new ValueTween<Quaternion>(target, property, get, set, to, seconds, Blends.Rotation);

        internal Tween Animate(string property, Func<Color> get, Action<Color> set, Color to, float seconds) =>
            new ValueTween<Color>(target, property, get, set, to, seconds, Blends.Color);
    }
}
