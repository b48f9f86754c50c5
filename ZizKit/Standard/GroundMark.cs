namespace ZizKit.Standard;

/// <summary>
/// A flat mark on the ground straight below its parent, as a small shadow under a runner: it shows which ground the runner is over
/// and where a hop comes down, which a shadow cast by a sun off to one side does not, and the runner's own body hides its feet from
/// a camera behind it. Over no ground within reach the mark hides.
/// </summary>
public sealed class GroundMark : Component
{
    /// <summary>What counts as ground.</summary>
    public LayerMask Ground = LayerMask.Queryable;

    /// <summary>How far below the parent the ground may lie.</summary>
    public float Reach = 6;

    /// <summary>How high above the ground the mark floats, so that it never sinks into the surface.</summary>
    public float Lift = 0.02f;

    private Renderer? _look;

    /// <summary>Puts a mark of the given radius under <paramref name="parent"/>.</summary>
    public static GroundMark Under(SceneObject parent, LayerMask ground, float radius = 0.3f, float darkness = 0.35f)
    {
        var mark = parent.Child("Ground Mark").Shows(Shapes.Cylinder(radius, 0.01f, sides: 20), Materials.Veil(Colors.Ink with { A = darkness })).CastingNoShadow();
        return mark.Add(new GroundMark { Ground = ground });
    }

    protected override void WhenCreated() => _look = SceneObject.Get<Renderer>();

    protected override void LateUpdate()
    {
        var parent = Transform.Parent;
        if (parent == null || _look == null)
            return;

        var from = parent.Position + (Vector3.Up * 0.3f);
        var found = Physics.Raycast(from, Vector3.Down, out var hit, Reach + 0.3f, Ground);
        _look.Enabled = found;
        if (found)
            Transform.Position = hit.Point + (Vector3.Up * Lift);
    }
}
