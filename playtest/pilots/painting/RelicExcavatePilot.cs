using ZizGames.Painting.RelicExcavate;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Painting;

/// <summary>
/// Digs from the top of the block, near the middle until the gauge shows a cube that hid part of the find, then round those; drags
/// the find down into the water and sweeps it from side to side; rubs the finger over the patches still to clean that face the camera;
/// and swipes up once the crate is there. A phase that drags on is left through its Next button, as a person who has had enough would.
/// </summary>
[ReadsHidden("the dirt and the tarnish left on the find's face, ring by ring of its mesh", "a person sees them as the patches still to clean")]
public sealed class RelicExcavatePilot : Pilot
{
    /// <summary>Game seconds after which a phase that offers Next is left through it.</summary>
    private const float PatiencePerPhase = 25;

    /// <summary>How far above the finger the cleaning lands, as a share of the screen's height: as far as the ring shows it.</summary>
    private static float AimAbove
    {
        get
        {
            var painter = Scene.Find<RelicExcavatePaintingManager>();
            return painter != null ? painter.AimUpOffsetScreenHeightPercentage : 0;
        }
    }

    private const float Edge = 50;

    private readonly List<Vector3> _finds = [];
    private string _phase = "";
    private float _phaseSeconds;
    private int _sweep;
    private float _progress;
    private (VoxelGrid3DChunk Chunk, Vector3 At)? _struck;

    public override void Begin()
    {
        (_phase, _phaseSeconds, _sweep, _progress, _struck) = ("", 0, 0, 0, null);
        _finds.Clear();
    }

    public override void Win()
    {
        var phases = Scene.Find<GameplayBehaviourBaseStateMachine>();
        var dig = Scene.Find<RelicExcavateUncoverLogicController>();
        if (phases == null || phases.CurrentState == null || dig == null || dig.ArtifactInstance == null)
            return;

        var phase = phases.CurrentState.ID;
        if (phase != _phase)
        {
            (_phase, _phaseSeconds, _sweep) = (phase, 0, 0);
            Hand.Release();
        }

        _phaseSeconds += DecisionSeconds;
        if (_phaseSeconds > PatiencePerPhase && !Hand.IsDown && Hand.PressButton(RelicExcavateHud.PhaseNextName))
            return;

        switch (phase)
        {
            case "Uncover":
                Dig(dig);
                break;
            case "SubmergeShake":
                Shake(Scene.Find<RelicExcavateSubmergeShakeLogicController>()!, dig.ArtifactInstance);
                break;
            case "Spray" or "Polish":
                Rub(phase == "Spray" ? Scene.Find<RelicExcavateSprayLogicController>()!.PaintingImplicitManager
                    : Scene.Find<RelicExcavatePolishLogicController>()!.PaintingImplicitManager, dig.ArtifactInstance);
                break;
            case "Swipe":
                Pack();
                break;
        }
    }

    /// <summary>
    /// Taps the cube on top of a column, near the cubes whose breaking raised the gauge, or, before any has, near the middle of the
    /// block: the find lies where breaking a cube moves the gauge on.
    /// </summary>
    private void Dig(RelicExcavateUncoverLogicController dig)
    {
        if (dig.PickaxeLogicController.IsInSwing || dig.CurrentProgress >= 1)
            return;

        if (_struck is { } struck && !struck.Chunk.SceneObject.IsActive)
        {
            if (dig.CurrentProgress > _progress + 0.0001f)
                _finds.Add(struck.At);
            _struck = null;
        }

        _progress = dig.CurrentProgress;
        var grid = dig.VoxelGrid3DController;
        var middle = Vector3.Zero;
        var standing = 0;
        foreach (var chunk in grid.ChunkInstanceList)
        {
            if (!chunk.SceneObject.IsActive)
                continue;

            middle += chunk.MyTransform.Position;
            standing++;
        }

        if (standing == 0)
            return;

        middle /= standing;
        var (best, bestScore) = ((VoxelGrid3DChunk?)null, float.MaxValue);
        foreach (var chunk in grid.ChunkInstanceList)
        {
            if (!chunk.SceneObject.IsActive || !IsOnTop(chunk, grid))
                continue;

            var at = chunk.MyTransform.Position;
            var score = _finds.Count == 0 ? Vector2.Distance(new(at.X, at.Z), new(middle.X, middle.Z)) : Nearest(at);
            score -= 0.01f * at.Y;
            if (score < bestScore)
                (best, bestScore) = (chunk, score);
        }

        if (best == null)
            return;

        _struck = (best, best.MyTransform.Position);
        Hand.Tap(OnScreen(best.MyTransform.Position + new Vector3(0, grid.VoxelChunkSize.Y * 0.45f, 0)));
    }

    private float Nearest(Vector3 at)
    {
        var nearest = float.MaxValue;
        foreach (var find in _finds)
            nearest = MathF.Min(nearest, Vector3.Distance(find, at));
        return nearest;
    }

    /// <summary>Whether no standing cube lies on it: its top shows to the camera above.</summary>
    private static bool IsOnTop(VoxelGrid3DChunk chunk, VoxelGrid3DController grid)
    {
        var at = chunk.MyTransform.Position;
        foreach (var other in grid.ChunkInstanceList)
        {
            var above = other.MyTransform.Position;
            if (other.SceneObject.IsActive && MathF.Abs(above.X - at.X) < 0.01f && MathF.Abs(above.Z - at.Z) < 0.01f && above.Y > at.Y + 0.01f)
                return false;
        }

        return true;
    }

    /// <summary>Holds the find by a finger in the lower middle, pulls it down into the water, then sweeps it to and fro.</summary>
    private void Shake(RelicExcavateSubmergeShakeLogicController shake, RelicExcavateArtifact artifact)
    {
        if (shake.CurrentProgress >= 1)
        {
            Hand.Release();
            return;
        }

        if (!Hand.IsDown)
        {
            Hand.Press(new(Screen.Width / 2f, Screen.Height * 0.55f));
            return;
        }

        if (!artifact.IsInTank)
        {
            Hand.MoveTo(Hand.Position - new Vector2(0, 120), DecisionSeconds);
            return;
        }

        var side = _sweep++ % 2 == 0 ? Screen.Width * 0.2f : Screen.Width * 0.8f;
        Hand.MoveTo(Hand.Position with { X = side }, DecisionSeconds * 2);
    }

    /// <summary>Moves the pressed finger so that the aim above it lands on the nearest patch still to cover that the camera sees.</summary>
    private void Rub(RelicExcavatePaintingImplicitManager coverage, RelicExcavateArtifact artifact)
    {
        var target = VisiblePatch(coverage, artifact);
        if (target is not { } point)
        {
            Hand.Release();
            return;
        }

        var finger = OnScreen(point) - new Vector2(0, AimAbove * Screen.Height);
        finger = Vector2.Clamp(finger, new(Edge), new(Screen.Width - Edge, Screen.Height - Edge));
        if (!Hand.IsDown)
            Hand.Press(finger);
        else
            Hand.MoveTo(finger, DecisionSeconds);
    }

    /// <summary>The remaining sample point that the camera sees, nearest the aim's last place on screen.</summary>
    private Vector3? VisiblePatch(RelicExcavatePaintingImplicitManager coverage, RelicExcavateArtifact artifact)
    {
        var camera = CameraManager.Instance.Camera;
        var aim = Hand.Position + new Vector2(0, AimAbove * Screen.Height);
        var mask = LayerMask.Of(RelicExcavateTemplates.PaintLayer);
        var best = (Distance: float.MaxValue, Point: (Vector3?)null);
        foreach (var local in coverage.ImplicitPointsList)
        {
            var world = artifact.MeshTransform.TransformPoint(local);
            var screen = OnScreen(world);
            if (screen.Y - AimAbove * Screen.Height < Edge)
                continue;

            var distance = Vector2.Distance(screen, aim);
            if (distance >= best.Distance)
                continue;

            var from = camera.Transform.Position;
            if (!Physics.Raycast(from, world - from, out var hit, Physics.Unlimited, mask) || Vector3.Distance(hit.Point, world) > 0.12f)
                continue;

            best = (distance, world);
        }

        return best.Point;
    }

    private void Pack()
    {
        var swipes = Scene.Find<SwipeGestureRecognizer>();
        if (swipes == null || !swipes.CanUpdate || Hand.IsDown)
            return;

        Hand.Swipe(new(Screen.Width / 2f, Screen.Height * 0.35f), Vector2.UnitY, Screen.Height * 0.3f);
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
