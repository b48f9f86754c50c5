namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// Sit on the investors' panel: each inventor shows a product, you test it (hammer it, hold it in the flame, scrub it), then bid or
/// pass. Good products pay back more than they cost; poor ones lose the price. Reach the goal before the products run out.
/// </summary>
public sealed class PitchPanelGame : Game
{
    /// <summary>Blows a good hammered product stands before the test plainly says it holds.</summary>
    public const int HammerProof = 5;

    /// <summary>Seconds in the flame after which an unburnt product is plainly fireproof.</summary>
    public const float FlameProof = 2.5f;

    /// <summary>Strokes within which a good product comes clean; a poor one is still dirty after them.</summary>
    public const int CleanProof = 3;

    public const string TestButton = "Test Button";
    public const string EndTestButton = "End Test Button";
    public const string BidButton = "Bid Button";
    public const string PassButton = "Pass Button";

    private static readonly Vector3 CameraAt = new(0, 2.4f, -4.2f);

    public override string Title => "Pitch Panel";

    public override string Goal => "Test each invention, then bid on the good ones to reach the goal!";

    public override Gesture Gesture => Gesture.Tap;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Candy, Palettes.Dusk, Palettes.Lagoon, Palettes.Sunset, Palettes.Day);
        var templates = new PitchPanelTemplates();
        scene.Levels(PitchPanelLevels.All(templates));
        scene.View(CameraAt, CameraAt + Vector3.UnitZ, fieldOfView: 60);
        Backdrops.Room(scene.Theme, height: 0, wallDistance: 9.5f);

        var world = scene.World;
        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var camera = world.Child("Camera Controller").Add(new PitchPanelCameraController
        {
            _startAndEndingCameraAngle = [4, 39],
            _cameraTransitionTime = 0.45f,
            _startAndEndingCameraZoom = [60, 44],
            _zoomTime = 0.5f,
        });
        var tester = PitchPanelStage.TestingArea(world, input, camera, templates);
        var stage = PitchPanelStage.Build(world, scene.Theme, camera);
        var ui = PitchPanelHud.Build(scene, camera);
        var manager = world.Child("Pitch Panel").Add(new PitchPanelGameManager
        {
            _uiManager = ui.Ui,
            _stage = stage,
            _tester = tester,
            _waitTimeBetweenInventors = 2,
            _waitTimeBeforeProfit = 0.8f,
            _waitTimeBeforeDeparture = 1.2f,
            _timerBeforeWinLose = 1,
        });
        manager._onDecisionMade.Wire(stage._animationController, static (animation, isBid) => animation.DecisionMade(isBid));
        stage._onCurtainsOpened.Wire(stage._animationController, static animation => animation.Greet());
        tester._onTestBegun.Wire(stage._animationController, static animation => animation.EndTalk());
        PitchPanelHud.Wire(ui, manager, tester);

        scene.ShowInMenu(PitchPanelStage.Showcase(world));
        scene.List(input, manager);
    }
}
