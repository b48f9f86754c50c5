using static ZizGames.Simulation.CampusKeeper.LevelDataSerializable_CampusKeeper;

namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// A school caretaker's day, chore by chore from a checklist: a touch starts each one, and each has its own gesture: swipe a bulb out
/// and in, tap and hold to drill and screw, steer a leaf blower and a security camera with the joystick, pump a plunger, tap the
/// snack machine's rows and the right bins. A touch after the last chore ends the day. Nothing is lost by taking one's time.
/// </summary>
public sealed class CampusKeeperGame : Game
{
    /// <summary>Seconds a new chore's tip stays on show.</summary>
    private const float TipSeconds = 8;

    private static readonly Vector3 MenuAt = new(-0.6f, 1.75f, -5.2f);
    private static readonly Vector3 MenuLook = new(0.3f, 1.1f, 0.5f);

    /// <summary>Where each chore is laid out, in the kinds' order: its place and its heading, its camera at local -z.</summary>
    private static readonly (Vector3 At, float Yaw)[] Spots =
    [
        (new(0, 0, 2.4f), 0),
        (new(CampusKeeperRooms.HalfRoom - 0.1f, 0, -2.2f), 0),
        (CampusKeeperRooms.YardAt, 0),
        (new(-3.6f, 0, 5.1f), 0),
        (new(3.4f, 0, 5.55f), 0),
        (new(-CampusKeeperRooms.HalfRoom + 0.45f, 0, -2.6f), -90),
        (new(1.2f, 0, -3.2f), 0),
    ];

    public override string Title => "Campus Keeper";

    public override string Goal => "Fix up the school: do every job on the list!";

    public override Gesture Gesture => Gesture.Tap;

    /// <summary>Chores wait for the caretaker; nothing is lost by taking one's time.</summary>
    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Sunset, Palettes.Lagoon, Palettes.Blossom);
        scene.Levels(CampusKeeperLevels.All());
        scene.View(MenuAt, MenuLook, fieldOfView: 60);
        var input = scene.Joystick(range: 130);
        var world = scene.World;
        var (classroom, mounts) = CampusKeeperRooms.Classroom(world, scene.Theme);
        var yard = CampusKeeperRooms.Yard(world, scene.Theme);

        var templates = new CampusKeeperTemplates(scene.Theme);
        List<SceneObject> chores = [templates.BulbChange(), templates.WallDrill(), templates.LeafBlowing(), templates.SecurityDesk(), templates.BlockedSink(), templates.VendingMachine(), templates.TrashSort()];
        var spots = world.Child("Chore Spots");
        var poses = new List<Transform>();
        foreach (var (at, yaw) in Spots)
            poses.Add(spots.Child($"Spot {poses.Count}").At(at).Turned(yaw: yaw).Transform);

        var follow = scene.Camera.SceneObject.Add(new FollowTargetTransformController { CameraTransform = scene.Camera.Transform, CameraFollowLerpSpeed = 6 });
        follow.Enabled = false;

        var hud = new CampusKeeperHud(scene);
        var checklist = hud.Checklist(out var tapLine);
        var (banner, hint, pill, count) = hud.Banner();
        var (tipLine, tipText) = hud.Tip();
        var tutorial = world.Child("Tutorial").Add(new CampusKeeperTutorial
        {
            EnableTutorials = true,
            TutData = Tips(hud, poses),
            TutText = tipText,
            TextObj = tipLine,
        });

        var stick = scene.Hud.Transform.Find(StandardScene.JoystickName)!.SceneObject;
        var core = world.Child("CampusKeeper").Add(new CampusKeeperCore
        {
            MainCamera = scene.Camera.SceneObject,
            TutController = tutorial,
            SchoolYardEnviroment = yard,
            ClassroomEnviroment = classroom,
            Joystick = stick,
            JoystickController = input.Joystick,
            CameraFollow = follow,
            UIController = checklist,
            InteractionList = chores,
            InteractionPositions = poses,
            CamPositions = mounts,
        });

        var ring = world.Child("Row Ring").Inactive();
        ring.Child("Look").Turned(pitch: 90).Shows(Shapes.Torus(0.13f, 0.015f, 24), Materials.Glowing(Colors.Yellow)).CastingNoShadow().Add(new Pulse { Amount = 0.15f, Period = 0.6f });
        world.Child("Guide").Add(new CampusKeeperGuide
        {
            Core = core,
            Banner = banner,
            Hint = hint,
            Pill = pill,
            Count = count,
            TapLine = tapLine,
            ChecklistCanvas = hud.ChecklistCanvas,
            RowRing = ring.Transform,
        });

        scene.ShowInMenu(Showcase(world));
        scene.List(input, core);
    }

    /// <summary>A tip for each chore, with a hand showing its gesture where it is done, on the day that the chore comes first.</summary>
    private static List<TutorialData> Tips(CampusKeeperHud hud, List<Transform> spots)
    {
        Vector3 At(InteractionType kind, Vector3 local) => spots[(int)kind].TransformPoint(local);

        (SceneObject Hand, string Key)[] tips =
        [
            (hud.Hand("Bulb Hand", At(InteractionType.BulbChange, new(-0.5f, CampusKeeperTemplates.SocketHeight + 0.32f, 0.3f)), new(330, 0)), "CampusKeeper_tip_bulb"),
            (hud.Hand("Drill Hand", At(InteractionType.Drilling, CampusKeeperTemplates.PictureSpot), Vector2.Zero), "CampusKeeper_tip_drill"),
            (hud.StickHand("Blower Hand"), "CampusKeeper_tip_leaves"),
            (hud.Hand("Camera Hand", At(InteractionType.ReposCamera, new(-0.3f, Office.DeskHeight + 0.06f, -0.18f)), Vector2.Zero), "CampusKeeper_tip_camera"),
            (hud.Hand("Drain Hand", At(InteractionType.UnclogPipe, new(0.1f, 0.85f, 0)), new(0, 260)), "CampusKeeper_tip_drain"),
            (hud.Hand("Vending Hand", At(InteractionType.RestockVendingMachine, new(0, 1.2f, -0.3f)), Vector2.Zero), "CampusKeeper_tip_vending"),
            (hud.Hand("Trash Hand", At(InteractionType.TrashSort, new(0, 0.6f, 0.8f)), Vector2.Zero), "CampusKeeper_tip_trash"),
        ];
        var data = new List<TutorialData>();
        for (var kind = 0; kind < tips.Length; kind++)
        {
            data.Add(new TutorialData
            {
                TutName = (InteractionType)kind,
                TutObject = tips[kind].Hand,
                TutLvlDisplay = CampusKeeperLevels.FirstDayOf((InteractionType)kind),
                TutTime = TipSeconds,
                TutText = tips[kind].Key,
            });
        }

        return data;
    }

    /// <summary>Behind the menu: the caretaker in the classroom with his ladder and toolbox, ready for the day.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        var show = world.Child("Showcase").At(0.9f, 0, -1.0f).Turned(yaw: 160);
        var keeper = show.Child("Caretaker").Figure(Colors.Blue, Colors.Sand);
        keeper.Wear(Outfits.Cap(Colors.Orange));
        keeper.Animations.ChangeState("Wave");
        Tools.Drill(show).At(0.75f, 0.0f, 0.2f).Turned(yaw: 40);
        Store.Box(show, Colors.Orange).At(-0.8f, 0, 0.3f).Turned(yaw: -15);
        return show;
    }
}
