namespace ZizKit.Standard;

/// <summary>
/// Fades what passes over the screen on its layer (words said at a place, coins on their way to the balance) while a thing that the
/// game marks lies under one of them, as if it went behind, and brings it back once the thing is clear: the player who flies up
/// through the words of a pickup, or a target that a coin crosses, stays in sight. It sits on the layer and looks at each thing on it
/// that has a <see cref="CanvasGroup"/> and a size.
/// </summary>
public sealed class GivesWay : Component
{
    /// <summary>The size, in screen pixels, of a thing on the layer at its largest, about its position; none for one that stays.</summary>
    public Func<SceneObject, Vector2?> SizeOf = static _ => null;

    /// <summary>Seconds to fade out, or back in; none for things so quick that they only blink out, as coins in flight.</summary>
    public float Fade = 0.1f;

    /// <summary>After the frame's moves, so that it judges where the things are drawn.</summary>
    protected override void LateUpdate()
    {
        IReadOnlyList<Rect>? marks = null;
        foreach (var child in Transform.ChildSpan)
        {
            var thing = child.SceneObject;
            var group = thing.Get<CanvasGroup>();
            if (!thing.IsActive || group == null || SizeOf(thing) is not { } size)
                continue;

            marks ??= Marked.ShownThisFrame();
            var isOver = KeepClear.Covers(child.Position.XY, size, marks) > KeepClear.Sliver;
            group.Alpha = Fade <= 0 ? (isOver ? 0 : 1) : group.Alpha + (isOver ? -1 : 1) * Time.UnscaledDelta / Fade;
        }
    }
}
