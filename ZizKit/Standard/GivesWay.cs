namespace ZizKit.Standard;

/// <summary>
/// Fades something that passes over the screen (words said at a place, a coin on its way to the balance) while a thing that the game
/// marks lies under it, as if it went behind, and brings it back once the thing is clear: the player who flies up through the words of
/// a pickup, or a target that a coin crosses, stays in sight.
/// </summary>
public sealed class GivesWay : Component
{
    /// <summary>The size, in screen pixels, of what it fades at its largest, about its position.</summary>
    public Vector2 Size;

    /// <summary>Seconds to fade out, or back in; none for a thing so quick that it only blinks out, as a coin in flight.</summary>
    public float Fade = 0.1f;

    private CanvasGroup _group = null!;

    protected override void WhenCreated() => _group = SceneObject.GetOrAdd<CanvasGroup>();

    /// <summary>After the frame's moves, so that it judges where the thing is drawn.</summary>
    protected override void LateUpdate()
    {
        var isOver = KeepClear.Covers(Transform.Position.XY, Size, Marked.ShownThisFrame()) > KeepClear.Sliver;
        _group.Alpha = Fade <= 0 ? (isOver ? 0 : 1) : _group.Alpha + (isOver ? -1 : 1) * Time.UnscaledDelta / Fade;
    }
}
