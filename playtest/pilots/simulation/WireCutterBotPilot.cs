using ZizGames.Simulation.WireCutterBot;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Simulation;

/// <summary>
/// Works the bomb as the banner says, watching the arm's tool on the screen. When the tool in hand is not the one the task needs, it
/// taps that tool's button on the console. With the arm lamp lit it keeps a thumb on the stick, pushing towards the wire, screw or
/// handle and less the nearer the tool comes, and lets go over it; with the tool lamp lit it drags up: a short push closes the cutter
/// or the gripper, a held one turns the screw until it drops. To lose it cuts an open wire of a colour the remote does not show.
/// </summary>
[ReadsHidden("whether a wire can be cut yet", "a person sees it as the flap over it lying open, or no flap at all")]
public sealed class WireCutterBotPilot : Pilot
{
    /// <summary>Where the thumb goes down for the stick, right of the middle and above the console.</summary>
    private static readonly Vector2 Rest = new(Screen.Width * 0.62f, Screen.Height * 0.34f);

    /// <summary>Pixels of a full push, a little past the stick's range.</summary>
    private const float Reach = WireCutterBotHud.StickRange * 1.1f;

    /// <summary>Metres off at which the stick is pushed fully; nearer, it is pushed in proportion.</summary>
    private const float FullPush = 0.22f;

    /// <summary>Metres from its mark at which the tool is taken to be on it.</summary>
    private const float OnMark = 0.035f;

    public override float SecondsBeforeLeaving => 120;

    public override void Win() => Work(toLose: false);

    public override void Lose() => Work(toLose: true);

    private void Work(bool toLose)
    {
        var main = Scene.Find<WireCutterBotMainController>();
        var robot = main == null ? null : main.RobotControllerInstance;
        var bomb = Scene.Find<WireCutterBotBombController>();
        var guide = Scene.Find<WireCutterBotGuide>();
        if (robot == null || bomb == null || guide == null || !GameplayManager.Instance.IsInGameplay)
            return;

        if (robot.CurrentState != WireCutterBotRobotController.StateType.Arm)
        {
            if (Hand.IsDown && !Hand.IsBusy)
                Hand.Release();
            return;
        }

        if (Hand.IsBusy)
            return;

        var (needed, mark, screw) = Task(bomb, guide, toLose);
        if (needed == null)
        {
            if (Hand.IsDown)
                Hand.Release();
            return;
        }

        if (WireCutterBotGuide.ToolOf(robot) != needed)
        {
            if (Hand.IsDown)
            {
                Hand.Release().Wait(DecisionSeconds);
                return;
            }

            var console = Scene.Find<WireCutterBotHandSwitchButtonMainController>();
            var button = console == null ? null : console._buttonList.Find(each => each.HandTypeID == needed);
            if (button != null)
                Hand.Tap(OnScreen(button.Transform.Position)).Wait(0.3f);
            return;
        }

        var tip = robot.Transform.Find("Arm Target")!.Position;
        var off = new Vector2(mark.X - tip.X, mark.Y - tip.Y);
        if (robot.CurrentlyControlledJointIndex == 0)
        {
            Steer(off);
            return;
        }

        // The tool's lamp is lit: work it if it is on its mark and the aiming ring shows the wire meant, else go back to the arm.
        if (off.Length() > OnMark * 2 || (needed == WireCutterBotTemplates.Cutter && !RingShowsMeant(bomb, tip, toLose)))
        {
            if (Hand.IsDown)
                Hand.Release();
            else
                Hand.Tap(Rest);
            return;
        }

        if (!Hand.IsDown)
        {
            Hand.Press(Rest).MoveTo(Rest + new Vector2(0, Reach), 0.2f);
            return;
        }

        if (screw == null || screw.IsUnscrewed)
            Hand.Release().Wait(DecisionSeconds);
    }

    private void Steer(Vector2 off)
    {
        if (off.Length() < OnMark)
        {
            if (Hand.IsDown)
                Hand.Release().Wait(DecisionSeconds);
            else
                Hand.Tap(Rest);
            return;
        }

        var push = off / FullPush;
        if (push.Length() > 1)
            push = push.Normalized;
        if (!Hand.IsDown)
            Hand.Press(Rest);
        Hand.MoveTo(Rest + push * Reach, DecisionSeconds);
    }

    /// <summary>The tool the next step needs and the point of the face it works on, with the screw when it is one.</summary>
    private static (string? Tool, Vector3 Mark, WireCutterBotBombScrewController? Screw) Task(WireCutterBotBombController bomb, WireCutterBotGuide guide, bool toLose)
    {
        var wires = toLose ? Unlisted(bomb) : WireCutterBotGuide.OpenWiresToCut(bomb);
        foreach (var wire in wires)
        {
            var box = wire.Get<BoxCollider>()!;
            return (WireCutterBotTemplates.Cutter, wire.Transform.TransformPoint(box.Center), null);
        }

        foreach (var screw in guide.Screws)
        {
            if (!screw.IsUnscrewed)
                return (WireCutterBotTemplates.Screwdriver, screw.Transform.Position, screw);
        }

        foreach (var pole in guide.Poles)
        {
            if (pole._currentRotationCount < pole._maxRotationCount)
                return (WireCutterBotTemplates.Gripper, pole.Transform.Position, null);
        }

        return (null, Vector3.Zero, null);
    }

    /// <summary>Whether the ring about the cutter shows a colour that the remote lists, or when losing one it does not.</summary>
    private static bool RingShowsMeant(WireCutterBotBombController bomb, Vector3 tip, bool toLose)
    {
        var under = WireCutterBotGuide.WireAt(tip, bomb);
        return under != null && bomb._idsToCutList.Contains(under.ID) != toLose;
    }

    private static IEnumerable<WireCutterBotWireController> Unlisted(WireCutterBotBombController bomb) =>
        bomb._wireList.Where(wire => wire._isActive && !wire.IsCut && !bomb._idsToCutList.Contains(wire.ID));

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
