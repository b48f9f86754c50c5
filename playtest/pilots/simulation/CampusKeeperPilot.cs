using ZizGames.Simulation.CampusKeeper;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Simulation;

/// <summary>
/// Does the chore that the banner names, as it names it: swipes over the lamp the way it says and taps a spare bulb; taps the pencil
/// cross and holds, taps the hole, holds on the screw; keeps a thumb on the stick to aim the blower's air just behind the leaves still
/// on the path, pushing them off its nearer edge; tries the desk's buttons until the monitor shows the red cross, then pushes the stick
/// the way the monitor's arrow points, more gently each time the arrow swings round; taps the plunger and pumps; taps the ringed row
/// of the snack machine; taps the bin that the lifted litter belongs in. Between chores it touches the screen to go on. Nothing is
/// lost here, so there is no way to play for a loss.
/// </summary>
[ReadsHidden("the kind of the lifted piece of litter", "a person sees whether it is crumpled paper or a juice box, a plastic bottle or cup, or a glass jar")]
public sealed class CampusKeeperPilot : Pilot
{
    /// <summary>Where the thumb goes down for the stick, low on the screen, clear of the desk's buttons.</summary>
    private static readonly Vector2 StickRest = new(Screen.Width / 2f, Screen.Height * 0.16f);

    /// <summary>Pixels of the stick's full push, past its range.</summary>
    private const float Reach = 160;

    /// <summary>Units of the blower's miss at which the stick is pushed fully.</summary>
    private const float FullAim = 1.2f;

    private static readonly int[] ButtonOrder = [1, 2, 4];

    private CampusKeeperMissionBase? _mission;
    private int _nextButton;
    private float _push = 1;
    private Vector2 _lastArrow;
    private float _steady;

    public override float SecondsBeforeLeaving => 200;

    public override void Begin() => _mission = null;

    public override void Win()
    {
        var core = Scene.Find<CampusKeeperCore>();
        var guide = Scene.Find<CampusKeeperGuide>();
        if (core == null || guide == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var mission = core.Current;
        if (mission != _mission)
            Meet(mission);

        if (mission is CampusKeeperBlowLeaf leaves)
        {
            Blow(leaves);
            return;
        }

        if (mission is CampusKeeperRepositionCamera camera && guide.HintKey == "CampusKeeper_camera_turn")
        {
            Turn(camera);
            return;
        }

        if (Hand.IsBusy)
            return;

        if (Hand.IsDown)
        {
            Hand.Release();
            return;
        }

        if (mission == null)
        {
            if (core.UIController.IsShown)
                Hand.Hold(new(Screen.Width / 2f, Screen.Height * 0.3f), DecisionSeconds);
            return;
        }

        _steady += DecisionSeconds;
        if (_steady < 0.6f)
            return;

        switch (mission)
        {
            case CampusKeeperBulbChange bulb:
                Bulb(bulb, guide.HintKey);
                break;
            case CampusKeeperDrillingWall drill:
                Drill(drill, guide.HintKey);
                break;
            case CampusKeeperRepositionCamera desk:
                Find(desk);
                break;
            case CampusKeeperUnclogging drain:
                Pump(drain, guide.HintKey);
                break;
            case CampusKeeperVendingMachineSort:
                Restock(guide);
                break;
            case CampusKeeperTrashSort trash:
                Sort(trash);
                break;
        }
    }

    private void Meet(CampusKeeperMissionBase? mission)
    {
        _mission = mission;
        (_nextButton, _push, _lastArrow, _steady) = (0, 1, Vector2.Zero, 0);
        if (Hand.IsDown)
            Hand.Release();
    }

    private void Bulb(CampusKeeperBulbChange bulb, string step)
    {
        var lamp = OnScreen(bulb.Bulb.Position + new Vector3(0, 0.25f, 0));
        switch (step)
        {
            case "CampusKeeper_bulb_out":
                Hand.Drag(lamp - new Vector2(260, 0), lamp + new Vector2(260, 0), 0.3f).Wait(DecisionSeconds);
                break;
            case "CampusKeeper_bulb_in":
                Hand.Drag(lamp + new Vector2(260, 0), lamp - new Vector2(260, 0), 0.3f).Wait(DecisionSeconds);
                break;
            case "CampusKeeper_bulb_pick":
                foreach (var collider in bulb.SceneObject.GetAllInChildren<SphereCollider>())
                {
                    if (collider.SceneObject.Tag != CampusKeeperCore.BulbTag || collider.Transform == bulb._currentBulb)
                        continue;

                    Hand.Tap(OnScreen(collider.Transform.Position)).Wait(0.6f);
                    return;
                }

                break;
        }
    }

    private void Drill(CampusKeeperDrillingWall drill, string step)
    {
        switch (step)
        {
            case "CampusKeeper_drill_hole":
                var cross = drill.SceneObject.Transform.Find("Wall")!;
                Hand.Hold(OnScreen(cross.Position), 3.2f).Wait(DecisionSeconds);
                break;
            case "CampusKeeper_drill_plug":
                Hand.Tap(OnScreen(drill.DrillingHole.Transform.Position)).Wait(2.4f);
                break;
            case "CampusKeeper_drill_screw":
                Hand.Hold(OnScreen(drill.DrillingHole.Transform.Position), 2.4f).Wait(DecisionSeconds);
                break;
        }
    }

    private void Find(CampusKeeperRepositionCamera desk)
    {
        var number = ButtonOrder[_nextButton % ButtonOrder.Length];
        _nextButton++;
        Hand.Tap(OnScreen(desk.Buttons[number - 1].Position + new Vector3(0, 0.06f, 0))).Wait(0.45f);
    }

    /// <summary>Pushes the stick the way the arrow on the monitor points; each time the arrow swings round, the camera went past, so more gently.</summary>
    private void Turn(CampusKeeperRepositionCamera desk)
    {
        var angle = desk.CameraPointer.LocalEulerAngles.Z * Maths.DegToRad;
        var arrow = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        if (!_lastArrow.Approximately(Vector2.Zero) && Vector2.Dot(arrow, _lastArrow) < 0)
            _push = MathF.Max(0.12f, _push * 0.5f);
        _lastArrow = arrow;

        // The arrow's x is the tilt still wanted (down when positive) and its y the turn (right when positive).
        Hold(new Vector2(arrow.Y, -arrow.X) * _push);
    }

    private void Blow(CampusKeeperBlowLeaf leaves)
    {
        var keeper = leaves.MyRigidbody;
        var isStanding = keeper.Velocity.Length() < 0.3f && leaves.CurrentPile < leaves.Leaves.Count;
        if (!isStanding)
        {
            if (Hand.IsDown && !Hand.IsBusy)
                Hand.Release();
            return;
        }

        var pile = leaves.Leaves[leaves.CurrentPile];
        var spot = leaves.BlowSpot.Position;
        var target = Behind(pile, spot);
        var miss = new Vector2(target.X - spot.X, target.Z - spot.Z);
        var push = miss.Length() > FullAim ? miss.Normalized : miss / FullAim;
        Hold(push);
    }

    /// <summary>Where the air should stand to push the leaf nearest it off the path: just on its far side from the nearer edge.</summary>
    private static Vector3 Behind(CampusKeeperParticlesBake pile, Vector3 spot)
    {
        var z = pile.Transform.Position.Z;
        var (left, right) = (pile.Transform.Position.X - CampusKeeperTemplates.PathHalfWidth, pile.Transform.Position.X + CampusKeeperTemplates.PathHalfWidth);
        var best = float.MaxValue;
        var aim = pile.Transform.Position;
        foreach (ref readonly var leaf in pile.System.Particles)
        {
            var at = leaf.Position;
            if (at.X < left || at.X > right || at.Z > z + CampusKeeperBlowLeaf.PileReach || at.Z < z - CampusKeeperBlowLeaf.PileReach)
                continue;

            var distance = Vector2.Distance(new(at.X, at.Z), new(spot.X, spot.Z));
            if (distance >= best)
                continue;

            best = distance;
            var outwards = at.X - left < right - at.X ? new Vector3(-1, 0, 0) : new Vector3(1, 0, 0);
            aim = at - outwards * 0.7f;
        }

        return aim;
    }

    private void Pump(CampusKeeperUnclogging drain, string step)
    {
        if (step == "CampusKeeper_drain_tap")
        {
            Hand.Tap(OnScreen(drain.Tool.Position + drain.Tool.Up * 0.5f)).Wait(1.2f);
            return;
        }

        if (step != "CampusKeeper_drain_pump")
            return;

        var middle = new Vector2(Screen.Width / 2f, Screen.Height * 0.45f);
        Hand.Press(middle);
        for (var i = 0; i < 4; i++)
            Hand.MoveTo(middle + new Vector2(0, 220), 0.3f).MoveTo(middle - new Vector2(0, 220), 0.3f);
        Hand.Release();
    }

    private void Restock(CampusKeeperGuide guide)
    {
        if (!guide.RowRing.SceneObject.IsActive)
            return;

        Hand.Tap(OnScreen(guide.RowRing.Position)).Wait(DecisionSeconds);
    }

    private void Sort(CampusKeeperTrashSort trash)
    {
        if (trash._selectedItem == null || trash.PiecesLeft <= 0)
            return;

        var bin = CampusKeeperTrashSort.KindOf(trash._selectedItem.SceneObject.Name) switch
        {
            CampusKeeperTrashSort.PaperKind => trash.Paper,
            CampusKeeperTrashSort.PlasticKind => trash.Plastic,
            _ => trash.Glass,
        };
        Hand.Tap(OnScreen(bin.Transform.Position + new Vector3(0, 0.5f, 0))).Wait(0.9f);
    }

    private void Hold(Vector2 stick)
    {
        if (Hand.IsBusy)
            return;

        if (!Hand.IsDown)
        {
            Hand.Press(StickRest);
            return;
        }

        Hand.MoveTo(StickRest + stick * Reach, DecisionSeconds);
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
