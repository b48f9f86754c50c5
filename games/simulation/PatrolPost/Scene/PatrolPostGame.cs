namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// A traffic officer's day at the roadside: the speed gun reads the oncoming cars, Stop pulls one over, and beside it the officer
/// looks the plate up, checks the licence or the breath, and fines, lets go or arrests the driver. A driver who runs can be chased.
/// When the day's stops are done, Continue on the day's end wins it.
/// </summary>
public sealed class PatrolPostGame : Game
{
    public const string StopButton = "Stop Button";
    public const string LookupButton = "Lookup Button";
    public const string ApproachButton = "Approach Button";
    public const string LicenseButton = "License Button";
    public const string BreathButton = "Breath Button";
    public const string FineButton = "Fine Button";
    public const string LetGoButton = "Let Go Button";
    public const string ArrestButton = "Arrest Button";
    public const string ChaseButton = "Chase Button";
    public const string IgnoreButton = "Ignore Button";
    public const string ContinueButton = "Continue Button";
    public const string ReplayButton = "Replay Button";

    public override string Title => "Patrol Post";

    public override string Goal => "Stop cars, check the drivers and fine them. Chase the ones who run!";

    public override Gesture Gesture => Gesture.Tap;

    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Sunset, Palettes.Lagoon, Palettes.Dusk);
        var templates = new PatrolPostTemplates();
        var hud = new PatrolPostHud(scene);
        var readouts = hud.Readouts();
        scene.Levels(PatrolPostLevels.All(templates, () => PatrolPostOfficer.Build(Template.Of("Officer Holder", static _ => { }), readouts)));
        scene.View(new(9, 8, -13), new(-3, 0, 8), fieldOfView: 55);

        var day = scene.World.Child("Day");
        var states = hud.States(day);
        var upgrades = hud.Badges(scene.World, states);
        var controller = day.Add(new PatrolPostMainController
        {
            ProgressView = hud.Progress(),
            TimeBetweenCars = new(2.2f, 3.6f),
            CarSpeedRange = new(6, 8.5f),
            RandomCarTemplate = templates.TrafficCar,
            TransitionCanvasGroup = hud.Fade(),
            UpgradeManager = upgrades,
            ChaseChoiceState = states.ChaseChoice,
            SunLight = scene.Sun,
            LightColorGradient = new Gradient(Color.White, Colors.Cream, Colors.Orange.Lighter(0.3f), Colors.Blue.Lighter(0.2f)),
            DaySkybox = scene.Theme.Sky,
            NightSkybox = Atmosphere.GradientSky(new(0.05f, 0.07f, 0.25f), new(0.45f, 0.3f, 0.5f)),
            SpeedLimit = 60,
            ChasingControllerTemplate = PatrolPostChase.Build(),
        });
        hud.Guide(controller, states);
        day.Child("View").Add(new PatrolPostView { Controller = controller, Camera = scene.Camera });
        scene.Camera.FieldOfView = 62;
        scene.List(controller);
    }
}
