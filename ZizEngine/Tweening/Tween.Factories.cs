namespace ZizEngine.Tweening;

public abstract partial class Tween
{
    /// <summary>Tweens any number. Give it a target with <see cref="TweenSettings.For"/> if it should end with an object.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(null, null, get, set, to, seconds, Blends.Number);

    public static Tween Value(Func<int> get, Action<int> set, int to, float seconds) =>
        new ValueTween<int>(null, null, get, set, to, seconds, Blends.Whole);

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(null, null, get, set, to, seconds, Blends.Vector2);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(null, null, get, set, to, seconds, Blends.Vector3);

    public static Tween Value(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(null, null, get, set, to, seconds, Blends.Rotation);

    public static Tween Value(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(null, null, get, set, to, seconds, Blends.Color);

    /// <summary>Reports a number on its way between two fixed ends.</summary>
    public static Tween Between(float from, float to, float seconds, Action<float> set) => Value(() => from, set, to, seconds);

    public static TweenSequence Sequence() => new();

    /// <summary>Calls once after a while. Unlike a routine, it does not end when an object is deactivated.</summary>
    public static Tween After(float seconds, Action action) => new TweenSequence().Wait(seconds).Then(action);
}
