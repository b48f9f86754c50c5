namespace ZizGames.Runner.TowerSway;

/// <summary>
/// A human tower runs down a track of bars: drag left to lean it back under each bar, swing it forwards to head the balls into the
/// hoops, pick up more people, and at the goal catch the falling multipliers.
/// </summary>
public sealed class TowerSwayGame : Game
{
    public override string Goal => "Drag left to lean the tower under the bars. Don't lean too far!";

    public override Gesture Gesture => Gesture.Drag;

    private static readonly Color[] Shirts = [Colors.Purple, Colors.Pink, Colors.Lime];

    public override void Compose()
    {
        Palette[] palettes = [Palettes.Day, Palettes.Candy, Palettes.Mint, Palettes.Sunset, Palettes.Lemon];
        var scene = StandardScene.Compose(this, palettes);
        Backdrops.Meadow(scene.Theme).Clearing(Vector2.Zero, new(1e6f, 14));
        Physics.IgnoreLayers(TowerSwayTemplates.ObstacleLayer, TowerSwayTemplates.GroundLayer);
        Physics.IgnoreLayers(TowerSwayTemplates.ObstacleLayer, TowerSwayTemplates.BallLayer);

        var world = scene.World;
        var templates = new TowerSwayTemplates(scene.Palette, world.Child("Sounds"));
        scene.Levels(TowerSwayLevels.All(palettes, templates, scene.Theme.Sky));

        // The rig stands at the top of the tower; the camera below and behind it looks at the tower, with room behind it for the lean
        // and the bars coming in on the right.
        var rig = scene.Rig(offset: new(0, -2, -5.5f), lookAt: new(0, -2, 0), fieldOfView: 62);
        // Where the first level puts it, so that the menu shows the tower at the start.
        rig.SetPose(new Vector3(0, 2 * TowerSwayTemplates.ShoulderHeight + TowerSwayTemplates.HeadHeight, 0), Quaternion.Euler(0, 35, 0));

        var track = world.Child("Track").Add(new TowerSwayLevelController
        {
            _stepTemplate = templates.Step,
            _obstacleTemplate = templates.Bar,
            _obstacleCoinsTemplate = templates.CoinBar,
            _obstaclePickupTemplate = templates.PickupBar,
            _pickupTemplate = templates.Pickup,
            _ballTemplate = templates.Ball,
            _goalTemplate = templates.Goal,
            _goalEndOffset = TowerSwayLevels.GoalBeyond,
        });

        var clouds = scene.Clouds(templates.Cloud, new(0, 18, 60), ahead: 60, follows: scene.Camera.Transform);

        var main = world.Child("TowerSway").Add(new TowerSwayMainController
        {
            _playerTemplate = templates.Tower,
            _levelController = track,
            _playerSpeed = TowerSwayLevels.RunSpeed,
            _cameraFollowSpeed = 8,
            // A taller tower pulls the camera back by this much a person, so that all of it and the bars ahead stay in sight.
            _cameraDistanceAddPerPieceCount = [1, 1, 1, 1.3f, 1.5f, 1.7f, 1.9f],
            _bendReturnSpeed = 1.6f,
            _minigameBendChangeSpeed = 1.2f,
            _minigameTimeBetweenBalls = 2.5f,
            _cameraAngleChangeSpeed = 45,
            minigamePickupTemplate = templates.Multiplier,
        });

        TowerSwayHud.Build(scene, main);
        scene.Tune<TowerSwayMainController>(nameof(TowerSwayMainController._playerSpeed), 1f, 8f, TowerSwayLevels.RunSpeed);
        var showcase = world.Child("Showcase").At(0, 0, 0);
        var people = showcase.Child("Tower").At(2.5f, 0, 3).Turned(yaw: 90);
        for (var k = 0; k < 3; k++)
            people.Child("Person").At(0, k * TowerSwayTemplates.ShoulderHeight, 0).Figure(Shirts[k], Colors.Cream);
        showcase.Child(templates.Flags);
        showcase.Child(templates.Chunk).At(-10, 0, 0);
        showcase.Child(templates.Chunk).At(0, 0, 0);
        scene.ShowInMenu(showcase);
        scene.List(main, clouds);
    }
}
