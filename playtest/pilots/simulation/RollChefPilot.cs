using ZizGames.Simulation.RollChef;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Simulation;

/// <summary>
/// Rubs the rice out towards the edge where it lags most, until Next shows; lays each filling of the level's piles end to end along
/// the mat, each kind on a band of its own, and presses Next; swipes up until the mat is rolled and down to open it; then cuts on the
/// yellow lines, one after another: the knife over the line, down through the roll, up again; and presses Next. Told to lose, it lays
/// no filling and makes every cut at one end of the roll.
/// </summary>
[ReadsHidden("whether the knife is in a cut", "a person sees the cut's ring under the knife and the knife held to its line")]
[ReadsHidden("whether the knife has gone all the way down", "a person sees the cut's ring close into a full circle")]
[ReadsHidden("how long one strip of each filling is", "a person sees it on the mat once the first strip of it is laid")]
public sealed class RollChefPilot : Pilot
{
    /// <summary>Above the roll, where the knife moves freely from line to line.</summary>
    private const float KnifeHigh = 1.35f;

    private bool _losing;
    private string _phase = "";
    private float _phaseSeconds;
    private readonly List<(string Id, float X, float Z, float Length)> _plan = [];
    private int _laid;
    private int _cutStep;

    public override void Begin() => (_phase, _phaseSeconds, _laid, _cutStep) = ("", 0, 0, 0);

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
            (_phase, _phaseSeconds, _laid, _cutStep) = (phase, 0, 0, 0);
            _plan.Clear();
            Hand.Release();
            return;
        }

        _phaseSeconds += DecisionSeconds;
        switch (phase)
        {
            case "Rice":
                Rub(Scene.Find<RollChefRiceSpreadingController>()!);
                break;
            case "Ingredients":
                Fill(Scene.Find<RollChefIngredientController>()!);
                break;
            case "Rolling":
                Roll(Scene.Find<RollChefIngredientController>()!);
                break;
            case "Cutting":
                Cut(Scene.Find<RollChefCuttingController>()!);
                break;
        }
    }

    /// <summary>The finger goes to the point of the rice's edge that is farthest from the mat's edge, and pushes it out.</summary>
    private void Rub(RollChefRiceSpreadingController rice)
    {
        if (Hand.PressButton(RollChefHud.PhaseNextName))
            return;

        var sheet = rice.RiceRectangleSpreadingControllerInstance;
        if (sheet == null)
            return;

        var centre = rice.WorldSpaceSpreadingCenterTransform.Position;
        var limit = sheet.LocalExtentLimits;
        var (worst, gap) = (Vector3.Zero, -1f);
        foreach (var point in sheet.OutlinePoints)
        {
            var edge = EdgeOf(point, limit);
            var left = Vector3.Distance(point, edge);
            if (left > gap)
                (worst, gap) = (point, left);
        }

        var target = worst + (EdgeOf(worst, limit) - worst).Normalized * 0.35f;
        var at = OnScreen(centre + target);
        if (!Hand.IsDown)
            Hand.Press(OnScreen(centre));
        Hand.MoveTo(at, DecisionSeconds);
    }

    /// <summary>Where a point of the rice's edge is pushed to: straight out from the middle, to the mat's edge.</summary>
    private static Vector3 EdgeOf(Vector3 point, Vector3 limit)
    {
        var reach = MathF.Max(MathF.Abs(point.X) / limit.X, MathF.Abs(point.Z) / limit.Z);
        return reach > 0 ? point / reach : point;
    }

    /// <summary>One strip a decision, from its pile to its place; each kind in its own band across the mat, end to end along it.</summary>
    private void Fill(RollChefIngredientController fill)
    {
        var mat = fill.RollingMatControllerInstance;
        if (mat == null || _phaseSeconds < 0.6f)
            return;

        if (_plan.Count == 0 && !_losing)
            Plan(fill, mat);

        if (_laid >= _plan.Count)
        {
            Hand.PressButton(RollChefHud.PhaseNextName);
            return;
        }

        var (id, x, z, stripLength) = _plan[_laid];
        RollChefIngredientHeap? heap = null;
        foreach (var each in Scene.FindAll<RollChefIngredientHeap>())
        {
            if (each.ID == id)
                heap = each;
        }

        if (heap == null)
        {
            _laid++;
            return;
        }

        var pile = heap.MyTransform.Position;
        var press = OnScreen(pile + new Vector3(0, 0.2f, 0));
        var ground = Ground(press);
        var centre = fill.CenterContentRootTransform.Position;

        // A strip taken beyond the mat's end is pulled within it as soon as it moves, and follows the finger from there.
        var reach = MathF.Max(0, mat.SizeXZ.X / 2 - stripLength / 2);
        var start = pile with { X = Math.Clamp(pile.X, centre.X - reach, centre.X + reach) };
        var to = OnScreen(ground + (new Vector3(centre.X + x, 0, centre.Z + z) - start));
        Hand.Press(press).Wait(DecisionSeconds).MoveTo(to, 0.45f).Wait(DecisionSeconds).Release();
        _laid++;
    }

    private void Plan(RollChefIngredientController fill, RollChefRollingMatController mat)
    {
        var level = fill.CurrentLevelData;
        if (level == null)
            return;

        var (length, depth) = (mat.SizeXZ.X, mat.SizeXZ.Y);
        var kinds = level.IngredientIDList;
        for (var k = 0; k < kinds.Count; k++)
        {
            var z = kinds.Count == 1 ? 0 : -depth * 0.38f + depth * 0.76f * k / (kinds.Count - 1);
            var data = fill.IngredientDataManager.GetDataForID(kinds[k]);
            var strip = data != null && data.SingleTemplate != null ? data.SingleTemplate.Get<RollChefIngredient>() : null;
            var stripLength = strip != null ? strip.Length : length;
            var count = Math.Max(1, Maths.CeilToInt(length / stripLength - 0.01f));
            for (var j = 0; j < count; j++)
                _plan.Add((kinds[k], -length / 2 + stripLength * (j + 0.5f), z, stripLength));
        }
    }

    /// <summary>Up while the mat is not rolled, then down; nothing while it turns.</summary>
    private void Roll(RollChefIngredientController fill)
    {
        var mat = fill.RollingMatControllerInstance;
        if (mat == null || mat.IsRolling || !mat.IsFolding)
            return;

        var isRolled = mat.CurrentRollIndex + 1 >= mat.RollTransformList.Count;
        var from = new Vector2(Screen.Width / 2f, Screen.Height * (isRolled ? 0.55f : 0.35f));
        Hand.Swipe(from, isRolled ? -Vector2.UnitY : Vector2.UnitY);
    }

    /// <summary>Each line in turn: over it high, down through the roll, up again; then Next.</summary>
    private void Cut(RollChefCuttingController cutting)
    {
        if (cutting.CurrentCuttingState == RollChefCuttingController.CuttingSubStateType.Finished)
        {
            Hand.Release();
            Hand.PressButton(RollChefHud.PhaseNextName);
            return;
        }

        if (cutting.CurrentCuttingState == RollChefCuttingController.CuttingSubStateType.IntroAnimating || cutting.KnifeInstanceTransform == null)
            return;

        var knife = cutting.KnifeInstanceTransform.Position;
        var lines = RollChefTemplates.Guides;
        var line = _losing ? lines[^1] + 0.6f : lines[Math.Min(cutting.CurrentSliceCount, lines.Length - 1)];
        var isCutting = cutting.CurrentCuttingState == RollChefCuttingController.CuttingSubStateType.SlicingOnY;
        Vector3 wanted;
        if (!isCutting)
            wanted = MathF.Abs(knife.X - line) > 0.04f || knife.Y < KnifeHigh - 0.1f ? new Vector3(line, KnifeHigh, 0) : new Vector3(line, -0.3f, 0);
        else
            wanted = cutting.DidReachLowest ? new Vector3(knife.X, KnifeHigh, 0) : new Vector3(knife.X, -0.3f, 0);

        if (!Hand.IsDown)
        {
            Hand.Press(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.45f));
            return;
        }

        var finger = CameraManager.Instance.GetZ0WorldPosition(Hand.Position.XY0);
        var to = OnScreen(finger + (wanted - knife));
        Hand.MoveTo(new Vector2(Math.Clamp(to.X, 20, Screen.Width - 20), Math.Clamp(to.Y, 20, Screen.Height - 20)), DecisionSeconds);
    }

    private static Vector3 Ground(Vector2 screen)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screen);
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
