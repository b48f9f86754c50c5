using ZizGames.Painting.LatheCraft3D;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Painting;

/// <summary>
/// Puts a finger on the chisel and sweeps it along the blank, each time a little higher, keeping the cutter's edge on the outline, until
/// the gauge over the lathe is a little past its mark, or falls back once past it, as cuts going too deep make it do; stops the kiln's needle near the hot end; sprays a band of each of three colours as the piece turns; drags
/// both handles onto its sides, and presses Next. Told to lose, it cuts the blank down to a spindle, which is turned away as carving ends.
/// </summary>
[ReadsHidden("the outline's and the piece's radius ring by ring", "a person sees them as the drawn line and the piece's edge, and keeps the cutter a finger's breadth outside the line by eye")]
public sealed class LatheCraft3DPilot : Pilot
{
    /// <summary>World units the chisel travels along the blank in one decision.</summary>
    private const float Stride = 0.09f;

    /// <summary>How far above its best line each pass is cut, as a share of the depth that is left.</summary>
    private static readonly float[] PassHeights = [0.6f, 0.3f, 0.1f, 0];

    /// <summary>How far outside the outline the cutter's edge is kept, in world units: about ten pixels of the screen.</summary>
    private const float Clearance = 0.05f;

    /// <summary>How far past the gauge's mark the piece is carved before carving is left.</summary>
    private const float NearEnough = 0.05f;

    /// <summary>Game seconds of trying to put handles on before pressing Next regardless.</summary>
    private const float PlacingPatience = 8;

    private bool _losing;
    private float _bestMatch;
    private int _pass;
    private float _along;
    private int _direction;
    private int _band;
    private float _phaseSeconds;
    private string _phase = "";

    public override void Begin() => (_pass, _along, _direction, _band, _phaseSeconds, _phase, _bestMatch) = (0, float.NaN, 1, 0, 0, "", 0);

    public override void Win() => Play(losing: false);

    public override void Lose() => Play(losing: true);

    private void Play(bool losing)
    {
        _losing = losing;
        var phases = Scene.Find<GameplayBehaviourBaseStateMachine>();
        if (phases == null || phases.CurrentState == null)
            return;

        var phase = phases.CurrentState.ID;
        if (phase != _phase)
        {
            (_phase, _phaseSeconds) = (phase, 0);
            Hand.Release();
            return;
        }

        _phaseSeconds += DecisionSeconds;
        switch (phase)
        {
            case "Carving":
                Carve(Scene.Find<LatheCraft3DCarveController>()!);
                break;
            case "Baking":
                Bake(Scene.Find<LatheCraft3DBakingManager>()!);
                break;
            case "Painting":
                Spray(Scene.Find<LatheCraft3DPaintingManager>()!, Scene.Find<LatheCraft3DCarveController>()!);
                break;
            case "Placing":
                Place(Scene.Find<LatheCraft3DPlacingManager>()!);
                break;
        }
    }

    /// <summary>Passes from end to end; the last ones follow the outline exactly, or, when losing, the axis.</summary>
    private void Carve(LatheCraft3DCarveController carve)
    {
        if (!carve.CanCarve)
            return;

        var tool = carve.CarveTransformTool.Position;
        if (!Hand.IsDown)
        {
            Hand.Press(OnScreen(tool));
            return;
        }

        // The gauge over the lathe says how near the piece has come: well past its mark is near enough, as a person would judge.
        var match = Scene.Find<LatheCraft3DCarveMatchView>();
        // Past the mark and going down again, the cuts are going too deep: a person stops there too.
        var isNearEnough = !_losing && match != null
            && (match.Match >= match.Goal + NearEnough || (match.Match > match.Goal && match.Match < _bestMatch - 0.01f));
        if (match != null)
            _bestMatch = MathF.Max(_bestMatch, match.Match);
        if (_pass >= (_losing ? 2 : PassHeights.Length) || isNearEnough)
        {
            Hand.Release();
            Hand.PressButton(LatheCraft3DHud.PhaseNextName);
            return;
        }

        if (float.IsNaN(_along))
            _along = carve.XLimits.X;

        _along += _direction * Stride;
        if (_along > carve.XLimits.Y || _along < carve.XLimits.X)
        {
            _along = Math.Clamp(_along, carve.XLimits.X, carve.XLimits.Y);
            _direction = -_direction;
            _pass++;
        }

        var height = _losing ? carve.YLimits.Y : EdgeOnOutline(carve, _along, PassHeights[Math.Min(_pass, PassHeights.Length - 1)]);
        var wanted = new Vector3(_along, Math.Clamp(height, carve.YLimits.X, carve.YLimits.Y), tool.Z);

        // The chisel follows the finger's travel on the plane of the blank, so the finger moves by what the chisel still has to go.
        var pointer = CameraManager.Instance.GetZ0WorldPosition(Hand.Position.XY0);
        Hand.MoveTo(OnScreen(pointer + (wanted - tool)), DecisionSeconds);
    }

    /// <summary>The chisel's height at which its circle touches the target profile and cuts no ring below it, lifted by a share of the cut still to make.</summary>
    private static float EdgeOnOutline(LatheCraft3DCarveController carve, float x, float lift)
    {
        var cylinder = carve.MeshController;
        var centre = cylinder.MyTransform.Position;
        var r = carve.CarveRadius;
        var best = float.PositiveInfinity;
        var surface = float.PositiveInfinity;
        var targets = cylinder.TargetVertices;
        for (var i = 0; i < targets.Length; i++)
        {
            var along = targets[i].Y + centre.X;
            var offset = along - x;
            if (MathF.Abs(offset) > r)
                continue;

            var reach = MathF.Sqrt(r * r - offset * offset);
            best = MathF.Min(best, centre.Y - targets[i].X - reach);
            surface = MathF.Min(surface, centre.Y - cylinder.Vertices[cylinder.ReferenceEdgeVertexIndices[i]].X - reach);
        }

        if (float.IsInfinity(best))
            return carve.YLimits.X;

        var line = best - Clearance;
        return line - lift * MathF.Max(line - surface, 0);
    }

    /// <summary>Waits for the needle to swing close to the hot end; any moment will do when losing.</summary>
    private void Bake(LatheCraft3DBakingManager kiln)
    {
        if (!kiln.IsChangingBakingValue)
            return;

        if (_losing || kiln.BakingValue > 0.88f || _phaseSeconds > 6)
            Hand.PressButton(LatheCraft3DHud.PhaseNextName);
    }

    /// <summary>Three bands, low, middle and high, each in its own colour, the finger drifting across the band while the piece turns.</summary>
    private void Spray(LatheCraft3DPaintingManager painting, LatheCraft3DCarveController carve)
    {
        if (_band >= 3 || _losing)
        {
            Hand.Release();
            Hand.PressButton(LatheCraft3DHud.PhaseNextName);
            return;
        }

        var secondsInBand = _phaseSeconds - _band * 2.4f;
        if (secondsInBand < 0.3f)
        {
            if (!Hand.IsDown)
                Hand.PressButton(LatheCraft3DHud.SwatchName + (_band * 2 % 5));
            return;
        }

        if (secondsInBand > 2.4f)
        {
            Hand.Release();
            _band++;
            return;
        }

        var centre = carve.MeshController.MyTransform.Position;
        var height = centre.Y + (_band - 1) * 1.2f + 0.35f * MathF.Sin(secondsInBand * 3);
        var above = new Vector2(0, painting.AimUpOffset * (painting.AimCanvas != null ? painting.AimCanvas.Transform.LocalScale.X : 1));
        var finger = OnScreen(new Vector3(0.2f * MathF.Sin(secondsInBand * 2), height, centre.Z)) - above;
        if (!Hand.IsDown)
            Hand.Press(finger);
        else
            Hand.MoveTo(finger, DecisionSeconds);
    }

    /// <summary>Each handle in its slot goes out beside the piece's fullest part above its foot, on the slot's side, to meet it nearly side on; then Next.</summary>
    private void Place(LatheCraft3DPlacingManager placing)
    {
        var height = FullestHeight(placing.CarveController);
        // A piece cut down to a stick has nowhere to take a handle; after a few tries the pilot finishes it as it is.
        foreach (var handle in _phaseSeconds < PlacingPatience ? placing.PlacingObjectsList : [])
        {
            if (handle.PivotTransform.Parent != handle.SlotTransform)
                continue;

            var from = handle.PivotTransform.TransformPoint(new Vector3(0, 0, -0.3f));
            var side = MathF.Sign(handle.SlotTransform.Position.X);
            var to = new Vector3(side * 2.0f, height, placing.PlacingZ);
            Hand.Press(OnScreen(from)).Wait(DecisionSeconds).MoveTo(OnScreen(to), 0.6f).Wait(DecisionSeconds).Release();
            return;
        }

        Hand.PressButton(LatheCraft3DHud.PhaseNextName);
    }

    private static float FullestHeight(LatheCraft3DCarveController carve)
    {
        var cylinder = carve.MeshController;
        var (best, at) = (-1f, 0.5f);
        for (var t = 0.3f; t <= 0.8f; t += 0.02f)
        {
            var ring = cylinder.Vertices[cylinder.ReferenceEdgeVertexIndices[Maths.RoundToInt(t * cylinder.YCount)]].X;
            if (ring > best)
                (best, at) = (ring, t);
        }

        return cylinder.MyTransform.Position.Y + (at - 0.5f) * cylinder.Height;
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
