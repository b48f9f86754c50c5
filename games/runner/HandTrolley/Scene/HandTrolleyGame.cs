namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// Hang by the hands from three rails high over a street and slide along them: drag to move across to another rail where the one
/// held breaks off or sparks, and let go at the end to land on a rooftop.
/// </summary>
public sealed class HandTrolleyGame : Game
{
    public override string Goal => "Drag to switch rails. Avoid gaps and sparks, land on the roof!";

    public override Gesture Gesture => Gesture.Drag;

    public override bool CanLose(int level) => true;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Lemon, Palettes.Mint, Palettes.Dusk);
        Backdrops.City(scene.Theme, height: -HandTrolleyTemplates.StreetDepth).Clearing(10);
        foreach (var other in (ReadOnlySpan<string>)[HandTrolleyTemplates.PlayerLayer, HandTrolleyTemplates.PickupLayer, HandTrolleyTemplates.HazardLayer, HandTrolleyTemplates.LimbsLayer])
            Physics.IgnoreLayers(HandTrolleyTemplates.LimbsLayer, other);

        var world = scene.World;
        var street = world.Child("Street").At(0, -HandTrolleyTemplates.StreetDepth - 0.5f, 250);
        street.Add(new BoxCollider { Size = new(60, 1, 600) });
        var verdict = street.Add(new HandTrolleyOnCollisionGameOver { _lostReason = HandTrolleyTemplates.FellReason });

        var templates = new HandTrolleyTemplates(scene.Palette, world.Child("Sounds"), verdict);
        scene.Levels(HandTrolleyLevels.All(templates.Pole, templates.EndPole));

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var track = world.Child("Track").Add(new HandTrolleyLevelController
        {
            FloorOffset = new(0, -HandTrolleyTemplates.RooftopDepth, 0),
            BonusPlatformTemplate = templates.Rooftops,
            RailTemplate = templates.Rail,
            ElementTemplates = templates.Elements,
            CityChunkHeight = -HandTrolleyTemplates.StreetDepth,
            CityChunkLength = HandTrolleyTemplates.CityChunkLength,
            CityChunkTemplates = templates.City,
        });

        var target = world.Child("Camera Target");
        var follow = scene.FollowRig(offset: new(0, 2.5f, -4.6f), lookAt: new(0, 0.2f, 4f), fieldOfView: 60,
            FollowTargetTransformController.FollowType.AllAxes);
        (follow.Target, follow.IsInstant) = (target.Transform, true);

        var main = world.Child("HandTrolley").Add(new HandTrolleyMainController
        {
            CameraFollowTransform = target.Transform,
            CameraTransform = scene.Camera.Transform,
            LevelController = track,
            PlayerTemplate = templates.Player,
            _inputManager = input,
            _dragFactor = HandTrolleyTemplates.DragFactor,
        });
        var pace = world.Child("Pace").Add(new HandTrolleyPace { Main = main });
        scene.ProgressBar();
        scene.CoinFlights();
        scene.Hud.Add(new HandTrolleyProgress { MainController = main });

        // Above the menu's level badge and its PLAY button.
        scene.ShowInMenu(world.Child(templates.MenuDisplay).At(0, 0.75f, 0));
        // The track goes before the rider, whose rails it looks up from its first frame.
        scene.List(input, track, main, pace, follow);
    }
}
