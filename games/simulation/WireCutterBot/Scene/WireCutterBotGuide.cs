namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// Says what the task is now and what finishes it: while wires of the remote's colours lie open, cutting them; else unscrewing the
/// screws that hold a flap, else turning the handle that locks one. It names the tool button to tap when another tool is needed, the
/// drag that moves the arm, and what the stick does to the tool in hand. It counts the wires cut, shows on the console only the
/// buttons of the tools this bomb needs, and shows the remote's picture while a level is on.
/// </summary>
public sealed class WireCutterBotGuide : Component
{
    public WireCutterBotMainController Main = null!;
    public WireCutterBotHandSwitchButtonMainController Console = null!;
    public Canvas Canvas = null!;
    public Canvas RemoteCanvas = null!;
    public SceneObject Banner = null!;
    public Label Hint = null!;
    public SceneObject Pill = null!;
    public Label Count = null!;
    public SceneObject StickHand = null!;

    /// <summary>A ring about the tool's working point, in the colour of the wire under it, or lit on a screw or handle it can work.</summary>
    public MeshRenderer AimRing = null!;

    public Material AimIdle = null!;
    public Material AimOn = null!;

    private string _key = "";
    private WireCutterBotBombController? _bomb;
    private bool _hasMoved;
    private int _shownCut = -1;
    private int _shownTotal = -1;

    /// <summary>The key of the hint on show, or empty.</summary>
    public string HintKey => _key;

    /// <summary>The screws of the bomb on show.</summary>
    public List<WireCutterBotBombScrewController> Screws { get; } = [];

    /// <summary>Its handles.</summary>
    public List<WireCutterBotBombPoleController> Poles { get; } = [];

    /// <summary>The tool that the task under way needs, or none while nothing is to be done.</summary>
    public string? NeededTool()
    {
        if (_bomb == null)
            return null;
        if (HasOpenWireToCut(_bomb))
            return WireCutterBotTemplates.Cutter;
        if (Screws.Exists(static screw => !screw.IsUnscrewed))
            return WireCutterBotTemplates.Screwdriver;
        if (Poles.Exists(static pole => pole._currentRotationCount < pole._maxRotationCount))
            return WireCutterBotTemplates.Gripper;
        return null;
    }

    private static bool HasOpenWireToCut(WireCutterBotBombController bomb)
    {
        for (var index = 0; index < bomb.GetIDToCutCount(); index++)
        {
            var wire = bomb.GetWireAtIDToCutIndex(index);
            if (wire == null || wire.IsCut)
                continue;

            foreach (var each in bomb._wireList)
            {
                if (each.ID == wire.ID && each._isActive && !each.IsCut)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Open wires of a colour still to cut.</summary>
    public static IEnumerable<WireCutterBotWireController> OpenWiresToCut(WireCutterBotBombController bomb)
    {
        for (var index = 0; index < bomb.GetIDToCutCount(); index++)
        {
            var wire = bomb.GetWireAtIDToCutIndex(index);
            if (wire == null || wire.IsCut)
                continue;

            foreach (var each in bomb._wireList)
            {
                if (each.ID == wire.ID && each._isActive && !each.IsCut)
                    yield return each;
            }
        }
    }

    /// <summary>The ID of the tool the robot holds.</summary>
    public static string ToolOf(WireCutterBotRobotController robot) => robot.GetJointAtIndex(robot.JointCount - 1) switch
    {
        WireCutterBotJointScrew => WireCutterBotTemplates.Screwdriver,
        WireCutterBotJointGrab => WireCutterBotTemplates.Gripper,
        _ => WireCutterBotTemplates.Cutter,
    };

    protected override void LateUpdate()
    {
        var gameplay = GameplayManager.Instance;
        var robot = Main.RobotControllerInstance;
        var bomb = robot == null ? null : Scene.Find<WireCutterBotBombController>();
        var isOn = (gameplay.IsInGameplay || gameplay.IsPaused) && robot != null && bomb != null;
        Canvas.Enabled = isOn;
        RemoteCanvas.Enabled = robot != null && bomb != null && !gameplay.IsInMenu && !gameplay.IsGameWon;
        Console.SceneObject.SetActive(isOn);
        if (bomb != _bomb)
            Meet(bomb);
        if (!isOn)
        {
            StickHand.SetActive(false);
            AimRing.SceneObject.SetActive(false);
            return;
        }

        if (robot!.CurrentState == WireCutterBotRobotController.StateType.Arm && !Main._joystickInput.Joystick.DeltaOffset.IsNearZero)
            _hasMoved = true;
        StickHand.SetActive(!_hasMoved && LevelManager.Instance.CurrentLevelIndex == 0 && robot.CurrentState == WireCutterBotRobotController.StateType.Arm);
        Show(KeyOf(robot));
        CountCut(bomb!);
        Aim(robot, bomb!);
    }

    private void Aim(WireCutterBotRobotController robot, WireCutterBotBombController bomb)
    {
        var isShown = robot.CurrentState == WireCutterBotRobotController.StateType.Arm;
        AimRing.SceneObject.SetActive(isShown);
        if (!isShown)
            return;

        var tip = ((WireCutterBotJointIK)robot.GetJointAtIndex(0))._targetTransform.Position;
        AimRing.Transform.Position = tip + new Vector3(0, 0, -0.08f);
        var material = OnMark(tip, bomb, ToolOf(robot));
        if (AimRing.SharedMaterial != material)
            AimRing.SharedMaterial = material;
    }

    /// <summary>
    /// The ring's look for the tool at <paramref name="tip"/>: the colour of the open wire the cutter would cut there, lit for a screw or an
    /// unturned handle under the tool that works it, and plain elsewhere.
    /// </summary>
    private Material OnMark(Vector3 tip, WireCutterBotBombController bomb, string tool)
    {
        if (tool == WireCutterBotTemplates.Cutter)
        {
            var wire = WireAt(tip, bomb);
            var colours = WireCutterBotWireColorController.Instance;
            return wire == null ? AimIdle : colours == null ? AimOn : colours.GetMaterialForID(wire.ID);
        }

        return IsOnMark(tip, bomb, tool) ? AimOn : AimIdle;
    }

    /// <summary>
    /// The open wire that the cutter at <paramref name="tip"/> would cut, or none. Its jaws reach a little past a wire's width, so that
    /// between two wires close together it cuts both: then the one off the remote's list, which sets the bomb off, is the one named.
    /// </summary>
    public static WireCutterBotWireController? WireAt(Vector3 tip, WireCutterBotBombController bomb)
    {
        WireCutterBotWireController? found = null;
        foreach (var wire in bomb._wireList)
        {
            var box = wire.Get<BoxCollider>();
            if (box == null || !wire._isActive || wire.IsCut)
                continue;

            var middle = wire.Transform.TransformPoint(box.Center);
            var reach = WireCutterBotTemplates.JawsRadius;
            if (MathF.Abs(tip.X - middle.X) >= box.Size.X / 2 + reach || MathF.Abs(tip.Y - middle.Y) >= box.Size.Y / 2 + reach)
                continue;

            if (!bomb._idsToCutList.Contains(wire.ID))
                return wire;
            if (found == null)
                found = wire;
        }

        return found;
    }

    /// <summary>Whether the tool at <paramref name="tip"/> would work something of the bomb: an open wire, a screw or an unturned handle.</summary>
    public bool IsOnMark(Vector3 tip, WireCutterBotBombController bomb, string tool)
    {
        switch (tool)
        {
            case WireCutterBotTemplates.Cutter:
                return WireAt(tip, bomb) != null;
            case WireCutterBotTemplates.Screwdriver:
                return Screws.Exists(screw => !screw.IsUnscrewed && Flat(tip - screw.Transform.Position) < 0.08f);
            default:
                return Poles.Exists(pole => pole._currentRotationCount < pole._maxRotationCount && Flat(tip - pole.Transform.Position) < 0.12f);
        }
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Y).Length();

    private void Meet(WireCutterBotBombController? bomb)
    {
        _bomb = bomb;
        _hasMoved = false;
        Screws.Clear();
        Poles.Clear();
        if (bomb == null)
            return;

        Screws.AddRange(bomb.SceneObject.GetAllInChildren<WireCutterBotBombScrewController>());
        Poles.AddRange(bomb.SceneObject.GetAllInChildren<WireCutterBotBombPoleController>());
        var tools = new HashSet<string> { WireCutterBotTemplates.Cutter };
        if (Screws.Count > 0)
            tools.Add(WireCutterBotTemplates.Screwdriver);
        if (Poles.Count > 0)
            tools.Add(WireCutterBotTemplates.Gripper);
        foreach (var button in Console._buttonList)
            button.SceneObject.SetActive(tools.Contains(button.HandTypeID));
    }

    private string KeyOf(WireCutterBotRobotController robot)
    {
        switch (robot.CurrentState)
        {
            case WireCutterBotRobotController.StateType.Movement:
            case WireCutterBotRobotController.StateType.ArmWaitingForRelease:
                return "WireCutterBot_driving";
            case WireCutterBotRobotController.StateType.ArmWaitingToSwitchHand:
                return "WireCutterBot_swapping";
        }

        var needed = NeededTool();
        if (needed == null)
            return "WireCutterBot_opening";
        if (needed != ToolOf(robot))
            return "WireCutterBot_fetch_" + needed;
        return robot.CurrentlyControlledJointIndex == 0 ? "WireCutterBot_move_" + needed : "WireCutterBot_use_" + needed;
    }

    private void Show(string key)
    {
        if (key == _key)
            return;

        _key = key;
        Banner.SetActive(key.Length > 0);
        if (key.Length > 0)
            Hint.Text = Texts.Get(key);
    }

    private void CountCut(WireCutterBotBombController bomb)
    {
        var total = bomb.GetIDToCutCount();
        var cut = 0;
        for (var index = 0; index < total; index++)
        {
            var wire = bomb.GetWireAtIDToCutIndex(index);
            if (wire != null && wire.IsCut)
                cut++;
        }

        if (cut == _shownCut && total == _shownTotal)
            return;

        (_shownCut, _shownTotal) = (cut, total);
        Count.Text = $"{cut} / {total}";
    }
}
