using ZizGames.Simulation.WireCutterBot;
using static ZizGames.Simulation.WireCutterBot.WireCutterBotRobotController;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The five bombs of the game as they are built: every wire, screw and handle lies where the arm's tip can be moved, each bomb opens
/// all the way through its own chain of screws, handles and flaps, and the console offers the tools that the bomb needs.
/// </summary>
public sealed class WireCutterBotLevelTests : EngineTest
{
    private static WireCutterBotRobotController Robot => Scene.Find<WireCutterBotMainController>()!.RobotControllerInstance!;

    private static WireCutterBotBombController Bomb => Scene.Find<WireCutterBotBombController>()!;

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();

    private void Play(int level)
    {
        Load(new WireCutterBotGame().Compose);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Seconds(3.5f);
        Assert.Equal(StateType.Arm, Robot.CurrentState);
    }

    public static TheoryData<int> Levels => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_wire_screw_and_handle_lies_in_the_arms_reach_apart_from_its_neighbours(int level)
    {
        Play(level);
        var arm = (WireCutterBotJointIK)Robot.GetJointAtIndex(0);
        var middle = arm._limitSourceTransform.Position;
        var tip = arm._targetTransform.Position;
        var marks = new List<(string What, Vector3 At)>();
        foreach (var wire in Bomb._wireList)
            marks.Add((wire.ID, wire.Transform.TransformPoint(wire.Get<BoxCollider>()!.Center)));
        foreach (var screw in Bomb.SceneObject.GetAllInChildren<WireCutterBotBombScrewController>())
            marks.Add(("screw", screw.Transform.Position));
        foreach (var pole in Bomb.SceneObject.GetAllInChildren<WireCutterBotBombPoleController>())
            marks.Add(("handle", pole.Transform.Position));

        foreach (var (what, at) in marks)
        {
            // Inside the rectangle by more than the stick's smallest step, and at the depth that the tip works in.
            Assert.InRange(at.X, middle.X + arm._leftRightPositionLimits.X + 0.05f, middle.X + arm._leftRightPositionLimits.Y - 0.05f);
            Assert.InRange(at.Y, middle.Y + arm._bottomTopPositionLimits.X + 0.05f, middle.Y + arm._bottomTopPositionLimits.Y - 0.05f);
            Assert.InRange(at.Z - tip.Z, -0.1f, 0.05f);
            foreach (var (other, there) in marks)
            {
                if (there != at)
                    Assert.True(new Vector2(at.X - there.X, at.Y - there.Y).Length() > 0.2f, $"{what} and {other} lie too close for one tool at a time");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_bomb_opens_through_its_screws_and_handles_until_a_wire_of_every_listed_colour_can_be_cut(int level)
    {
        Play(level);
        foreach (var screw in Bomb.SceneObject.GetAllInChildren<WireCutterBotBombScrewController>())
            screw.Rotate(720);
        foreach (var pole in Bomb.SceneObject.GetAllInChildren<WireCutterBotBombPoleController>())
            pole.Rotate();
        Seconds(1.5f);

        Assert.All(Bomb._wireList, wire => Assert.True(wire._isActive, wire.ID + " stays shut"));
        Assert.All(Bomb._idsToCutList, id => Assert.Contains(Bomb._wireList, wire => wire.ID == id));
        Assert.True(Bomb._wireList.Exists(wire => !Bomb._idsToCutList.Contains(wire.ID)), "no wrong wire to avoid");
        var rings = Scene.Find<WireCutterBotVisualJoystickController>()!._colorCodedRingList;
        Assert.Equal(Bomb._idsToCutList, rings.Where(ring => ring.SceneObject.IsActive).Select(ring => ring.ID));
    }

    [Theory]
    [InlineData(0, "Cutter")]
    [InlineData(2, "Cutter Screwdriver")]
    [InlineData(3, "Cutter Gripper")]
    [InlineData(4, "Cutter Screwdriver Gripper")]
    public void The_console_shows_the_tools_the_bomb_needs_and_a_tap_on_one_fetches_it(int level, string shown)
    {
        Play(level);
        var console = Scene.Find<WireCutterBotHandSwitchButtonMainController>()!;
        Assert.Equal(shown, string.Join(' ', console._buttonList.Where(button => button.SceneObject.IsActiveInHierarchy).Select(button => button.HandTypeID)));

        var last = console._buttonList.Last(button => button.SceneObject.IsActiveInHierarchy);
        Tap(OnScreen(last.Transform.Position));
        Seconds(1.5f);
        Assert.Equal(StateType.Arm, Robot.CurrentState);
        Assert.Equal(last.HandTypeID, WireCutterBotGuide.ToolOf(Robot));
    }
}
