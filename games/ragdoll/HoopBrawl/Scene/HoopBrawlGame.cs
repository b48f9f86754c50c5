namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>A street-court brawl: grab the ball, bump it off whoever holds it, and bounce off the trampoline into the hoop.</summary>
public sealed class HoopBrawlGame : Game
{
    /// <summary>
    /// The camera looks down at this many degrees from behind the player, steeply enough that the rim, high over the trampoline,
    /// stays well below the bar at the top of the screen while the player stands under it, and flatly enough that the player stands
    /// at the middle of the screen, above the thumb that steers.
    /// </summary>
    private const float CameraPitch = 44;

    private const float CameraDistance = 17;

    /// <summary>
    /// The camera's pitch at the far end of the court, how much further back along the boom it stands there and how far its pivot
    /// moves on towards the hoop: the hoop and its board, 20 units ahead and 6 high, stay below the bar along the top of the screen,
    /// the camera stays about as far from the player as under the hoop, so that the brawlers keep their size, and the pitch changes
    /// by 14 degrees along the court rather than swinging visibly. The player's feet stay at about the middle of the screen all the
    /// way, the home end where each round starts included, well above the joystick that shows under a thumb on the lower part of the
    /// screen: with the pivot moved on further there, the player stood low enough at the start of a round for the ring to reach it.
    /// </summary>
    private const float FarCameraPitch = 30;

    private const float FarPullBack = 2;

    private const float FarAhead = 0.5f;

    public override string Goal => "Grab the ball, bounce on the trampoline and dunk. Most baskets wins!";

    public override Gesture Gesture => Gesture.Joystick;

    /// <summary>The first court is the player's alone, with nobody to score against it, also when the courts come round again.</summary>
    public override bool CanLose(int level) => (level - 1) % HoopBrawlLevels.Count != 0;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Mint, Palettes.Violet, Palettes.Dusk);
        var templates = new HoopBrawlTemplates(scene.Theme);
        scene.Levels(HoopBrawlLevels.All(templates, scene.Theme));
        // The clearing reaches further behind the home end, where the camera stands back from a player far down the court.
        Backdrops.City(scene.Theme, height: -0.6f).Clearing(new(0, -6), new(HoopBrawlArena.HalfWidth * 2 + 8, HoopBrawlArena.HalfLength * 2 + 22));
        Physics.IgnoreLayers(HoopBrawlTemplates.BallLayer, HoopBrawlTemplates.MovingLayer);

        var world = scene.World;
        var input = scene.Joystick(range: 140);
        var navigation = world.Child("Navigation").Add(new NavMeshSurfaceGameplayBehaviour { GetNavMeshDataFromCurrentLevelData = true });
        var (rig, zoom) = CameraRig(scene);
        var follow = rig.SceneObject.Add(new FollowTargetTransformController { CameraTransform = rig, CameraFollowLerpSpeed = 4 });

        var levels = world.Child("Level").Add(new HoopBrawlLevelController
        {
            PlayerCharacterTemplate = templates.Player,
            CharacterTemplate = templates.Brawler,
            PlayerMaterial = templates.PlayerMaterial,
            TeamMaterials = templates.TeamMaterials,
        });
        var scoring = world.Child("Scoring").Add(new HoopBrawlScoringController { Ui = ScoreBoard(scene) });
        var main = world.Child("HoopBrawl").Add(new HoopBrawlMainController
        {
            RespawnZone = RespawnZone(world),
            ScoringController = scoring,
            JoystickManager = input,
            CameraFollow = follow,
            Indicator = HoopArrow(scene, rig),
            BallIndicator = BallArrow(scene, rig),
            LevelController = levels,
            PlayerIndicatorTemplate = templates.PlayerMarker,
            AfterScorePauseTime = 2.2f,
            IntroWaitTimePreLerp = 0.5f,
            IntroCameraLerpTime = 1.6f,
            IntroWaitTimePostLerp = 0.3f,
        });
        zoom.TrackedTransform = rig;

        scene.ShowInMenu(Showcase(world, templates));
        scene.List(input, navigation, scoring, main, follow);
    }

    /// <summary>A rig that follows the player, a boom tilted down over it, and the zoom that slides the camera back along the boom.</summary>
    private static (Transform Rig, HoopBrawlCameraZoomController Zoom) CameraRig(StandardScene scene)
    {
        var rig = new SceneObject("Camera Rig");
        // The boom's pivot just ahead of the player keeps the player just below the middle of the screen, clear of the thumb.
        var boom = rig.Child("Boom").At(0, 0.6f, 0.5f).Turned(pitch: CameraPitch);
        // Down the court the boom lies flatter, further back and further on, so that the far hoop stays below the bar along the top of
        // the screen.
        boom.Add(new HoopBrawlCourtFraming
        {
            TrackedTransform = rig.Transform,
            AlongRange = new(-HoopBrawlArena.HalfLength + 1.5f, HoopBrawlArena.HoopSpot.Z),
            PitchRange = new(FarCameraPitch, CameraPitch),
            PullBackRange = new(FarPullBack, 0),
            AheadRange = new(FarAhead, 0),
        });
        var zoomer = boom.Child("Zoom").At(0, 0, -CameraDistance);
        // The rig rises with a launch already; the zoom only eases back a little, so that the court round the flyer stays in view.
        var zoom = zoomer.Add(new HoopBrawlCameraZoomController { YPositionRange = new(0.5f, 7), DistanceFactorRange = new(1, 1.15f) });
        scene.Camera.Transform.SetParent(zoomer.Transform, keepWorldPose: false);
        scene.Camera.Transform.LocalPosition = Vector3.Zero;
        scene.Camera.Transform.LocalRotation = Quaternion.Identity;
        scene.Camera.FieldOfView = 62;
        return (rig.Transform, zoom);
    }

    /// <summary>Under the whole arena: balls that fall off are gone until the next round, brawlers are put back.</summary>
    private static HoopBrawlRespawnDetectionZone RespawnZone(SceneObject world) =>
        world.Child("Respawn Zone").At(0, -8, 0).OnLayer(Layers.IgnoreRaycast).BoxTrigger(400, 2, 400).Add(new HoopBrawlRespawnDetectionZone());

    /// <summary>
    /// The teams' baskets in their colours in a low strip along the foot of the screen, and the round beside them. The camera looks up
    /// the court, so the top of the screen shows what lies ahead of the player, boards and their warnings among it; the foot shows
    /// only the floor a few steps behind.
    /// </summary>
    private static HoopBrawlScoringView ScoreBoard(StandardScene scene)
    {
        var board = scene.Hud.Child("Score Board");
        board.GetOrAdd<UIRect>().Stretch();
        var canvas = board.Add(new Canvas());
        var row = board.Child("Teams").Add(new RowLayout { Spacing = 24 });
        row.UIRect.Place(Alignment.Bottom, new(0, 80), new(400, 96));
        var round = board.RichText("Round", 54, Alignment.Bottom, new(290, 80), Colors.Yellow, width: 180);
        board.Icon("Ball", Icons.Disc, Colors.Orange, Alignment.Bottom, new(190, 80), 54);

        var display = Template.Of("Team Score", score =>
        {
            var tile = score.Panel("Tile", Color.White, Alignment.Center, Vector2.Zero, new(120, 96), 30);
            tile.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
            score.GetOrAdd<UIRect>().SizeDelta = new(120, 96);
            var label = score.RichText("Score", 72, Alignment.Center, new(0, 3), Color.White, width: 120);
            return score.Add(new HoopBrawlTeamScoreDisplayUi { TeamTintedImage = tile, TeamScoreText = label });
        });
        return board.Add(new HoopBrawlScoringView
        {
            DisplayCanvas = canvas,
            TeamScoreParent = row.UIRect,
            TeamScoreTemplate = display,
            TimerText = round,
            TeamColors = HoopBrawlTemplates.TeamColors,
        });
    }

    /// <summary>
    /// An arrow round the middle of the screen towards the hoop while the player runs with the ball and the hoop is out of sight, as
    /// it is during a high bounce. The camera keeps the hoop in view from anywhere on the court, and an arrow drawn over the court
    /// while the hoop is in sight hid the boards' warnings ahead.
    /// </summary>
    private static HoopBrawlIndicatorUi HoopArrow(StandardScene scene, Transform rig)
    {
        var arrow = Arrow(scene, rig, "Hoop Arrow", Colors.Yellow);
        arrow.HideWhileInView = true;
        return arrow;
    }

    /// <summary>An arrow in the ball's orange towards the nearest loose ball while the player's hands are empty and no loose ball is in view.</summary>
    private static HoopBrawlIndicatorUi BallArrow(StandardScene scene, Transform rig)
    {
        var arrow = Arrow(scene, rig, "Ball Arrow", Colors.Orange);
        arrow.HideWhileInView = true;
        return arrow;
    }

    private static HoopBrawlIndicatorUi Arrow(StandardScene scene, Transform rig, string name, Color color)
    {
        var holder = scene.Hud.Child(name);
        holder.GetOrAdd<UIRect>().Stretch();
        var canvas = holder.Add(new Canvas());
        // The rules turn the arrow from pointing right; the icon points up, so it is laid on its side inside a pivot.
        var pivot = holder.Child("Pivot").GetOrAdd<UIRect>();
        pivot.Place(Alignment.Center, Vector2.Zero, new(120, 120));
        var arrow = pivot.SceneObject.Icon("Arrow", Icons.Arrow, color, Alignment.Center, Vector2.Zero, 120);
        arrow.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
        arrow.Transform.LocalRotation = Quaternion.AngleAxis(-90, Vector3.Forward);
        canvas.Enabled = false;
        return holder.Add(new HoopBrawlIndicatorUi { Root = rig, Canvas = canvas, IndicatorImage = pivot, Distance = 330 });
    }

    /// <summary>Three brawlers by a hoop while the menu is up: the player with the ball, a rival lunging for it, a team-mate cheering.</summary>
    private static SceneObject Showcase(SceneObject world, HoopBrawlTemplates templates)
    {
        var showcase = world.Child("Showcase").At(0, 0, 2);
        showcase.Child("Court").At(0, -0.25f, 2).Shows(Shapes.RoundedBox(12, 0.5f, 14, 0.1f), Colors.Wood.Lighter(0.4f));
        showcase.Child("Hoop").At(0, HoopBrawlTemplates.RimHeight, 5).Shows(Shapes.Torus(1.05f, 0.07f, 28), Colors.Red);
        showcase.Child("Board").At(0, HoopBrawlTemplates.RimHeight + 0.8f, 6.4f).Shows(Shapes.RoundedBox(3.2f, 2, 0.14f, 0.06f), Color.White);
        showcase.Child("Pole").At(0, 2.9f, 7.4f).Shows(Shapes.Cylinder(0.18f, 5.8f, sides: 12), Colors.Steel);
        showcase.Child("Trampoline").At(0, 0.2f, 5).Shows(Shapes.Torus(1.45f, 0.14f, 28), Colors.Yellow);

        var player = Dressed(showcase, "Player", Colors.Blue.Lighter(0.15f), new(-1.2f, 0, 0.5f), yaw: 20, "Run");
        player.HandRight.SceneObject.Child("Ball").At(0.2f, 0.1f, 0.3f).Shows(HoopBrawlTemplates.BallLook);
        Dressed(showcase, "Rival", Colors.Red, new(1.4f, 0, 1.4f), yaw: -120, "Fly");
        Dressed(showcase, "Mate", Colors.Blue, new(-3.4f, 0, 2.5f), yaw: 30, "Cheer");
        return showcase;
    }

    private static Figure Dressed(SceneObject parent, string name, Color jersey, Vector3 at, float yaw, string state)
    {
        var spot = parent.Child(name).At(at).Turned(yaw: yaw);
        var figure = spot.Figure(Colors.Ink.Lighter(0.25f), skin: Colors.Sand);
        figure.Animator.Controller = HoopBrawlTemplates.Moves();
        figure.Bone(ZizKit.Figures.Bones.Spine).Child("Jersey").At(0, 0.3f, 0).Shows(Shapes.Capsule(0.255f, 0.6f), jersey);
        figure.Animations.ChangeState(state);
        return figure;
    }
}
