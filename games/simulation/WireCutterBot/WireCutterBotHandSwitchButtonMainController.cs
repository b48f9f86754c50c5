namespace ZizGames.Simulation.WireCutterBot;

/// <summary>The tool buttons: the first stands for the tool the robot starts with; a tap while the arm is in use fetches its tool.</summary>
public sealed class WireCutterBotHandSwitchButtonMainController : GameplayBehaviourBase
{
    public WireCutterBotMainController _mainController = null!;

    public List<WireCutterBotHandSwitchButtonController> _buttonList = [];

    public override void Setup()
    {
        for (var index = 0; index < _buttonList.Count; index++)
            _buttonList[index].SetActive(index == 0, false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    protected override void Start()
    {
        foreach (var button in _buttonList)
            button.OnPressed.AddListener(OnPressed);
    }

    private void OnPressed(string id)
    {
        var robot = _mainController.RobotControllerInstance;
        if (!GameplayManager.Instance.IsInGameplay || robot == null || robot.CurrentState != WireCutterBotRobotController.StateType.Arm)
            return;

        foreach (var button in _buttonList)
            button.SetActive(button.HandTypeID == id, true);
        robot.HandSwitchController.SetHandTypeID(id);
    }
}
