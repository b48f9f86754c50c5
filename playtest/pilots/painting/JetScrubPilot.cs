using ZizGames.Painting.JetScrub;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Painting;

/// <summary>
/// Holds the finger down and steers the jet onto the dirt still to wash that faces the camera, nearest first. When all that shows is
/// clean, it sprays the thing off its middle, which turns the dirty back round to the front: a thing that turns only round its upright
/// axis is sprayed on its right-hand side alone, for a push above or below turns it not at all and one on the left undoes the last.
/// </summary>
[ReadsHidden("the spots of dirt left on the thing's mesh", "a person sees them as the dirt still on it")]
public sealed class JetScrubPilot : Pilot
{
    private const float Margin = 50;

    /// <summary>How many of the nearest remaining points are tested for being in sight, at each decision.</summary>
    private const int Looks = 48;

    /// <summary>Seconds without any washing after which the finger is lifted and put down again, as a person would.</summary>
    private const float Patience = 1.5f;

    private static readonly Vector2[] Sides = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    private static readonly Vector2[] Beside = [Vector2.UnitX];

    private readonly List<(float Distance, int Index)> _candidates = [];
    private int _turns;

    private float _lastProgress;
    private float _idleSeconds;

    public override void Begin() => (_lastProgress, _idleSeconds) = (0, 0);

    public override void Win()
    {
        var coverage = Scene.Find<JetScrubImplicitManager>();
        var jet = Scene.Find<JetScrubPaintingManager>();
        if (coverage == null || jet == null || coverage.ModelInstanceTransform == null || coverage.ModelInstance == null)
            return;

        _idleSeconds = coverage.RealProgress > _lastProgress ? 0 : _idleSeconds + DecisionSeconds;
        _lastProgress = coverage.RealProgress;
        if (_idleSeconds > Patience && Hand.IsDown)
        {
            _idleSeconds = 0;
            Hand.Release();
            return;
        }

        var above = new Vector2(0, jet.AimUpOffset * (jet.AimCanvas != null ? jet.AimCanvas.Transform.LocalScale.X : 1));
        var aim = Hand.IsDown ? Hand.Position + above : new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var target = VisiblePatch(coverage, aim, above) ?? Edge(coverage.ModelInstance.Transform.Position, above, StaysUpright(coverage) ? Beside : Sides);
        var finger = Vector2.Clamp(target - above, new(Margin), new(Screen.Width - Margin, Screen.Height - Margin));
        if (!Hand.IsDown)
            Hand.Press(finger);
        else
            Hand.MoveTo(finger, DecisionSeconds);
    }

    /// <summary>
    /// A place on the thing off its centre, where the jet turns it: to one of the sides for a while, then the next, so that every face
    /// comes round in the end.
    /// </summary>
    private Vector2 Edge(Vector3 centre, Vector2 above, Vector2[] sides)
    {
        var side = sides[_turns++ / 12 % sides.Length];
        var middle = OnScreen(centre);
        var mask = LayerMask.Of(JetScrubTemplates.PaintLayer);
        var camera = CameraManager.Instance.Camera;
        for (var reach = 420f; reach >= 60; reach -= 40)
        {
            foreach (var across in (ReadOnlySpan<float>)[0, 70, -70, 140, -140])
            {
                var point = middle + side * reach + new Vector2(-side.Y, side.X) * across;
                if (point.Y - above.Y >= Margin && Physics.Raycast(camera.ScreenPointToRay(point), out _, Physics.Unlimited, mask))
                    return point;
            }
        }

        return middle;
    }

    /// <summary>On screen, the remaining sample point in the camera's sight that lies nearest the aim.</summary>
    private Vector2? VisiblePatch(JetScrubImplicitManager coverage, Vector2 aim, Vector2 above)
    {
        var model = coverage.ModelInstanceTransform!;
        var points = coverage.ImplicitPointsList;
        _candidates.Clear();
        for (var i = 0; i < points.Count; i++)
        {
            var screen = OnScreen(model.TransformPoint(points[i]));
            if (screen.Y - above.Y < Margin)
                continue;
            _candidates.Add((Vector2.DistanceSquared(screen, aim), i));
        }

        _candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var camera = CameraManager.Instance.Camera.Transform.Position;
        var mask = LayerMask.Of(JetScrubTemplates.PaintLayer);
        var step = Math.Max(1, _candidates.Count / Looks / 4);
        for (var look = 0; look < Math.Min(_candidates.Count, Looks * 2); look++)
        {
            // The nearest first, then a sparse sweep over the rest, for a near patch may all lie on the far side.
            var index = look < Looks ? look : Math.Min(_candidates.Count - 1, Looks + (look - Looks) * step);
            var world = model.TransformPoint(points[_candidates[index].Index]);
            if (Physics.Raycast(camera, world - camera, out var hit, Physics.Unlimited, mask) && Vector3.Distance(hit.Point, world) < 0.08f)
                return OnScreen(world);
        }

        return null;
    }

    /// <summary>Whether the thing turns only round its upright axis, as a person sees it do under the jet.</summary>
    private static bool StaysUpright(JetScrubImplicitManager coverage) =>
        coverage.SurrogateRotationRB != null
        && (coverage.SurrogateRotationRB.Locks & (BodyLocks.RotationX | BodyLocks.RotationZ)) == (BodyLocks.RotationX | BodyLocks.RotationZ);

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
