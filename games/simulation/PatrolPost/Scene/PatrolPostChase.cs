/*
 * Assembles the chase as one template: a road with the police car, the fleeing car and the traffic
 * under it, and the screens beside it. Build creates the chasing controller first, because other
 * parts refer to it, then the cars and the screens, and last the player controller, which takes
 * pieces of both cars and of the screens. References that run the other way are set once both ends
 * exist. The driving scripts are left disabled and handed to the chasing controller.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The pursuit, spawned for each chase: the police car seen from the driver's seat with its wheel and light bar, the fleeing car
/// ahead under a red arrow, the traffic block, and the GPS panel with the gap to the fleeing car.
/// </summary>
public static class PatrolPostChase
{
    public static PatrolPostChasingController Build() => Template.Of("Chase", root =>
    {
        var road = root.Child("Road");
        var chase = root.Add(new PatrolPostChasingController
        {
            EndOfMapOffset = 60,
            PlayerCarSideSpeed = 9,
            PlayerSteeringWheelMinMaxAngle = new(150, 210),
            PlayerSteeringSpeed = 0.2f,
            EnemyCarSpeed = 13,
            EnemyCarSideSpeed = 4,
            EnemyStartDistance = 40,
            SideAmountToMoveToAvoidCars = PatrolPostTemplates.ChaseLaneSpacing,
            DistanceBetweenEnemyAndPlayerToWin = 7,
            OtherCarsSpeed = 7,
            OtherCarsSideSpeed = 5,
            NumberOfCars = 10,
            DistanceBetweenCarsMin = 14,
            DistanceBetweenCarsMax = 24,
            StartSpawnPositionFromPlayerCar = -24,
            DistanceToRespawn = -14,
            SideAmountToMoveToPassPlayer = 2.6f,
        });
        foreach (var paint in PatrolPostTemplates.CarPaints)
            chase.CarsToSpawn.Add(TrafficBody(paint));
        var fleeing = FleeingBody();
        chase.EnemyCarToSpawn = fleeing;
        // The fleeing body also joins the bodies to spawn, after one for each paint, as the same
        // template that EnemyCarToSpawn holds. Its tag and its trigger collider differ from those
        // of the traffic.
        chase.CarsToSpawn.Add(fleeing);

        var police = road.Child("Police Car");
        // Seen from the driver's seat: the bonnet, the dashboard and the wheel.
        police.Child("Bonnet").At(0, 0.72f, 1.35f).Shows(RoundedBox(1.8f, 0.28f, 1.7f, 0.12f), Color.White);
        police.Child("Bonnet Stripe").At(0, 0.87f, 1.35f).Shows(Box(0.3f, 0.02f, 1.7f), Colors.Blue).CastingNoShadow();
        police.Child("Dashboard").At(0, 0.76f, 0.5f).Shows(RoundedBox(1.8f, 0.16f, 0.35f, 0.06f), Colors.Steel.Darker(0.2f));
        var bar = police.Child("Light Bar").At(0, 1.48f, -0.2f).Shows(RoundedBox(1.1f, 0.16f, 0.3f, 0.06f), new Material(Colors.Red));
        var eye = police.Child("Driver Eye").At(-0.36f, 1.3f, -0.1f).Turned(pitch: 6);
        var camera = eye.Add(new Camera { FieldOfView = 64, NearClip = 0.05f });
        camera.Enabled = false;
        var wheel = police.Child("Steering Wheel").At(-0.36f, 0.95f, 0.6f);
        wheel.Child("Rim").Turned(pitch: -60).Shows(Torus(0.16f, 0.018f), Colors.Ink);
        wheel.Child("Spoke").Turned(pitch: 30).Shows(Box(0.3f, 0.025f, 0.02f), Colors.Ink);
        // The hands are the wheel's sibling and not its child, so turning the wheel leaves them in
        // place and the cheer can move them alone.
        var hands = police.Child("Hands").At(-0.36f, 0.97f, 0.58f);
        hands.Child("Left").At(-0.15f, 0, 0).Shows(Sphere(0.04f), Colors.Cream);
        hands.Child("Right").At(0.15f, 0, 0).Shows(Sphere(0.04f), Colors.Cream);
        // Abs folds the sine upwards, so t of 0, 0.5 and 1 gives lifts of 0, 0.15 and 0, and the
        // right hand never dips below its rest. The clip finds the hand by its name, which must
        // stay the same as the child's above.
        var cheer = hands.Add(new Animator { Controller = new AnimatorController().State("Cheer", AnimationClip.Looping(0.6f).Shifts("Right", static t => new(0, 0.15f * MathF.Abs(MathF.Sin(t * MathF.PI)), 0))) });
        cheer.Enabled = false;
        police.Add(new Body { IsKinematic = true, ReportsKinematicContacts = true });
        police.Add(new BoxCollider { Size = new(1.8f, 1.4f, 3.8f), Center = new(0, 0.7f, 0) });
        police.Add(new PatrolPostChaseCarCrash());
        var light = police.Child("Sirens Light").At(0, 2, 2).Add(new Light { Kind = LightKind.Point, Range = 8, Intensity = 0.8f, Color = Colors.Red });

        var clearing = police.Child("Way Clearing").Inactive();
        // A centre of 9 and a length of 14 put the zone from z 2 to z 16, just ahead of the car's
        // own box, which ends at 1.9. With a width of 8 it reaches 4 to either side.
        clearing.Add(new BoxCollider { Size = new(8, 2, 14), Center = new(0, 1, 9), IsTrigger = true });
        var mover = clearing.Add(new PatrolPostChaseCarMover { ChasingController = chase });

        var respawner = police.Child("Recycler");
        // A bar 20 wide and only 2 deep across the road. It rides with the police car as its
        // child, and its transform goes to the chasing controller as _carRespawner.
        respawner.Add(new BoxCollider { Size = new(20, 3, 2), Center = new(0, 1.5f, 0), IsTrigger = true });

        // The quarter roll turns the local axes: X stands vertical and Y lies across the road, and
        // the sizes and offsets below have to be read that way.
        var enemy = road.Child("Fleeing Car").Turned(roll: -90);
        enemy.Add(new Body { IsKinematic = true });
        // With the roll, 1.2 is the height, 1.8 the width and 6 the length, which runs from z 1 to
        // z 7.
        enemy.Add(new BoxCollider { Size = new(1.2f, 1.8f, 6), Center = new(0.7f, 0, 4), IsTrigger = true });
        // The 2.6 along X is a vertical offset here, and the opposite roll cancels the parent's,
        // so the arrow's own axes are level with the road again.
        var arrow = enemy.Child("Arrow").At(2.6f, 0, 0).Turned(roll: 90).Bobbing(0.2f, 1);
        arrow.Child("Look").Turned(pitch: 180).Scaled(0.9f).Shows(Things.Arrow(Colors.Red), Materials.Glowing(Colors.Red));
        var enemyController = enemy.Add(new PatrolPostChasedCar { Arrow = arrow });

        var traffic = road.Child("Traffic");
        var others = traffic.Add(new PatrolPostChasingOtherCars { ChasingController = chase, PlayerCar = police.Transform });
        respawner.Add(new PatrolPostCarRespawner { AllOtherlCarsController = others });

        var (tint, gps) = Screens(root);
        var player = police.Add(new PatrolPostChasePlayerController
        {
            FpsCamera = camera,
            EnemyCar = enemy.Transform,
            ChasingController = chase,
            SirensLight = light,
            SirensCanvas = tint.Canvas,
            SirensColorGradient = new Gradient(Colors.Red with { A = 0.9f }, Colors.Blue with { A = 0.9f }, Colors.Red with { A = 0.9f }),
            SirensGradientImage = tint.Image,
            SirensLoop = police.Add(new AudioSource { Clip = Sounds.SirenLoop, Loop = true, Volume = 0.35f }),
            SirenRenderer = bar.Get<MeshRenderer>()!,
            SirensFlashingMaterial = new Material(Colors.Red),
            MoveCarsTrigger = clearing,
            SteeringWheel = wheel.Transform,
        });
        // The player controller's initializer takes the clearing and the fleeing car, so these two
        // references back to it can only be set now.
        mover.PlayerController = player;
        enemyController.PlayerController = player;
        player.Enabled = false;
        enemyController.Enabled = false;
        others.Enabled = false;
        // The clearing is off twice over: its object is inactive and its script disabled, and
        // switching one on does not switch on the other.
        mover.Enabled = false;
        (chase._playerController, chase._enemyCarController, chase._allOtherCarsController, chase._movingOtherCarsController) = (player, enemyController, others, mover);
        chase._carRespawner = respawner.Transform;
        chase.Gps = gps;
        chase.PlayerAnimator = cheer;
        return chase;
    });

    private static SceneObject TrafficBody(Color paint) => Template.Of("Chase Traffic", car =>
    {
        car.Tag = PatrolPostTemplates.ObstacleTag;
        car.Shows(Vehicles.Car(paint, CarStyle.Compact));
        car.Add(new BoxCollider { Size = new(1.8f, 1.4f, 3.8f), Center = new(0, 0.7f, 0) });
    });

    private static SceneObject FleeingBody() => Template.Of("Fleeing Body", car =>
    {
        car.Tag = PatrolPostTemplates.EnemyTag;
        car.Shows(Vehicles.Car(Colors.Ink.Lighter(0.15f), CarStyle.Sports));
        // A trigger, unlike the traffic's box of the same size, so it detects an overlap without
        // acting as a solid obstacle.
        car.Add(new BoxCollider { Size = new(1.8f, 1.4f, 3.8f), Center = new(0, 0.7f, 0), IsTrigger = true });
        car.Add(new Marked { Is = Marked.Kind.Goal });
    });

    /// <summary>The sirens' tint round the screen's edge and the GPS panel in the top right corner.</summary>
    private static ((Canvas Canvas, Image Image) Tint, PatrolPostGpsController Gps) Screens(SceneObject root)
    {
        var screens = root.Child("Chase Screens");
        screens.GetOrAdd<UIRect>().Stretch();
        // It sits on the root shared by both canvases, so one component covers the tint and the
        // GPS alike.
        screens.Add<HiddenOnceDecided>();
        var tintRoot = screens.Child("Sirens Tint");
        tintRoot.GetOrAdd<UIRect>().Stretch();
        // Sorted below the GPS canvas at 10 and the officer's screens at 11, so the tint stays
        // behind them.
        var tintCanvas = tintRoot.Add(new Canvas { SortOrder = 9 });
        var bottom = tintRoot.Panel("Edge", Color.White with { A = 0.25f }, Alignment.Bottom, new(0, 40), new(1080, 80), 0);

        var gpsRoot = screens.Child("GPS");
        gpsRoot.GetOrAdd<UIRect>().Stretch();
        var gpsCanvas = gpsRoot.Add(new Canvas { SortOrder = 10, Enabled = false });
        var panel = gpsRoot.Panel("Map", Ui.Ink with { A = 0.8f }, Alignment.TopRight, new(-110, -700), new(160, 420), 30);
        var map = panel.SceneObject.Panel("Road", Colors.Steel, Alignment.Bottom, new(0, 30), new(40, 360), 10);
        var line = panel.SceneObject.Panel("Line", Colors.Yellow, Alignment.Bottom, new(0, 40), new(12, 320), 6);
        // With the pivot at the bottom centre, a change of height moves only the upper end. As
        // built, the line runs from 40, the police disc's offset, up by 320 to 360, the fleeing
        // disc's offset.
        line.UIRect.Pivot = new(0.5f, 0);
        var marker = panel.SceneObject.Icon("Fleeing", Icons.Disc, Colors.Red, Alignment.Bottom, new(0, 360), 60);
        panel.SceneObject.Icon("Police", Icons.Disc, Colors.Blue, Alignment.Bottom, new(0, 40), 60);
        var gps = gpsRoot.Add(new PatrolPostGpsController { GpsCanvas = gpsCanvas, _image = map, _line = line.UIRect, _enemy = marker.UIRect, _speed = new(0, 0.5f) });
        return ((tintCanvas, bottom), gps);
    }
}
