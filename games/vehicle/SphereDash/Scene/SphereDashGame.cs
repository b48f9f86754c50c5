namespace ZizGames.Vehicle.SphereDash;

/// <summary>A race of bouncing beach balls round walled tracks over a meadow: drag to steer, lift the finger to jump, come in first.</summary>
public sealed class SphereDashGame : Game
{
    /// <summary>Balls fall faster than the world's default, so that hops are short and snappy.</summary>
    public static readonly Vector3 Gravity = new(0, -22, 0);

    // The camera sits behind and above the ball; the menu's showcase is framed the same way.
    private const float CameraDistance = 10;
    private const float CameraHeight = 1.6f;
    private const float CameraPitch = 24;

    public override string Goal => "Drag to steer, lift your finger to jump. Finish first!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this,
            Palettes.Day, Palettes.Candy, Palettes.Dune, Palettes.Mint, Palettes.Sunset,
            Palettes.Violet, Palettes.Autumn, Palettes.Lemon, Palettes.Blossom, Palettes.Dusk);
        Physics.Gravity = Gravity;
        var templates = new SphereDashTemplates(scene.Theme);
        scene.Levels(SphereDashLevels.All(templates));
        var meadow = Backdrops.Meadow(scene.Theme, height: SphereDashTemplates.Ground);

        var focus = new Vector3(0, SphereDashTemplates.BallRadius, 0);
        var look = Quaternion.Euler(CameraPitch, 0, 0);
        scene.View(focus + new Vector3(0, CameraHeight, 0) - look * Vector3.Forward * CameraDistance, focus + new Vector3(0, CameraHeight, 0), fieldOfView: 62);
        var follow = scene.Camera.SceneObject.Add(new SphereDashPlayerFollow
        {
            Distance = CameraDistance,
            HeightModifier = CameraHeight,
            OrbitAngles = new(CameraPitch, 0),
            // Close behind the ball and quick to swing, so that a turn of the finger is seen at once: a view that came round a
            // quarter second after the ball led a newcomer to turn on into the far wall, or back into the near one.
            FocusRadius = 0.6f,
            FocusCentering = 0.8f,
            TurnSpeed = 300,
            Enabled = false,
        });

        var hud = scene.Hud;
        var place = hud.Number("Place", 96, Alignment.Top, new(0, -250), Colors.Yellow, width: 900);
        place.SceneObject.Add(new PopsOnChange { Amount = 0.25f });
        var lap = hud.RichText("Lap Time", 58, Alignment.Top, new(0, -360));
        lap.SceneObject.Add(new PopIn());
        lap.SceneObject.Add(new PopsOnChange());
        lap.SceneObject.SetActive(false);
        var jump = hud.RichText("Jump Streak", 100, Alignment.Center, new(0, 330), Colors.Orange);
        jump.SceneObject.Add(new PopIn { FromScale = 0.3f });
        jump.SceneObject.Add(new PopsOnChange { IsRising = true, Amount = 0.4f });
        jump.SceneObject.SetActive(false);

        var showcase = Showcase(scene, templates);
        meadow.HasRoom = (place, radius) => IsClearOfTrack(place, radius) && IsClearOfShowcase(showcase, place, radius);
        var core = scene.World.Child("SphereDash").Add(new SphereDashCore
        {
            PlayerTemplate = templates.Player,
            EnemyTemplate = [templates.Rival],
            MenuBackground = showcase,
            MainCamera = follow,
            JumpText = jump,
            LapTimeText = lap,
        });
        core.SceneObject.Add(new SphereDashStandings { Core = core, PlaceText = place, PlaceKey = "SphereDash_place" });
        Guide(hud, core);

        scene.Tune<SphereDashPlayerController>(nameof(SphereDashBall.Speed), 200f, 1500f, 650f)
            .Tune<SphereDashPlayerController>(nameof(SphereDashBall.MaxSpeed), 4f, 20f, 11f)
            .Tune<SphereDashPlayerController>(nameof(SphereDashBall.SideSpeed), 50f, 600f, 400f)
            .Tune<SphereDashPlayerController>(nameof(SphereDashBall.JumpForce), 2f, 16f, 8.5f)
            .Tune<SphereDashAIcontroller>(nameof(SphereDashBall.MaxSpeed), 4f, 20f, 7.6f);
        // Each race starts with its labels clear of the last one's laps and streak.
        var fresh = core.SceneObject.Add<GameplayBehaviourEventEffect>();
        fresh.OnSetup.Wire(lap.SceneObject, static label => label.SetActive(false)).Wire(jump.SceneObject, static label => label.SetActive(false));
        scene.List(fresh, core);
    }

    /// <summary>
    /// The wrong-way sign under the lap time, clear of the streak below it and of the ball: a red board with an arrow that turns to point
    /// the way round; and the advice to put the finger down again, low over the track, where a finger near the edge leaves it in sight.
    /// </summary>
    private static void Guide(SceneObject hud, SphereDashCore core)
    {
        var sign = hud.Panel("Wrong Way", Colors.Red, Alignment.Top, new(0, -480), new(720, 150), 48);
        sign.SceneObject.Add(new UIOutline { Width = 8, EffectColor = Color.White });
        sign.SceneObject.Add(new Pulse());
        var pivot = sign.SceneObject.Child("Pivot").GetOrAdd<UIRect>();
        pivot.Place(Alignment.Left, new(95, 0), new(110, 110));
        pivot.SceneObject.Icon("Arrow", Icons.Arrow, Color.White, Alignment.Center, Vector2.Zero, 110).SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ui.Ink });
        sign.SceneObject.Text("Words", "SphereDash_wrong_way", 76, Alignment.Center, new(60, 4), width: 520);
        sign.SceneObject.SetActive(false);
        var regrip = hud.Hint("SphereDash_hint_regrip", Alignment.Bottom, new(0, 360));
        core.SceneObject.Add(new SphereDashGuide { Core = core, WrongWay = sign.SceneObject, Arrow = pivot.Transform, Regrip = regrip });
    }

    /// <summary>
    /// The balls lined up on a stretch of track under the finish arch, hung on the camera: the race's camera keeps one pose over the
    /// ground, so the showcase stands on the ground wherever the last race left it.
    /// </summary>
    private static SceneObject Showcase(StandardScene scene, SphereDashTemplates templates)
    {
        var showcase = scene.World.Child("Showcase");
        showcase.Child("Road").Shows(Shapes.RoundedBox(SphereDashTemplates.TrackWidth, 0.4f, 50, 0.15f), templates.Road).At(0, -0.2f, 14);
        showcase.Child("Arch").At(0, 0, 22).Shows(Things.FinishLine(SphereDashTemplates.TrackWidth, scene.Palette.Trim, height: 4.2f));
        Ball(showcase, templates.Player, new(0, SphereDashTemplates.BallRadius, 1.5f), 20);
        Ball(showcase, templates.Rival, new(-2.6f, SphereDashTemplates.BallRadius, 3.5f), -30);
        Ball(showcase, templates.Rival, new(2.7f, SphereDashTemplates.BallRadius, 4.5f), 60);
        showcase.Transform.SetParent(scene.Camera.Transform, keepWorldPose: true);
        return showcase;
    }

    /// <summary>Trees keep off the track and its walls, and stand in the infield.</summary>
    private static bool IsClearOfTrack(Vector3 place, float radius) => !Physics.CheckSphere(place.WithY(0), radius + 2);

    /// <summary>The showcase's stretch of track is kept open in front of the camera.</summary>
    private static bool IsClearOfShowcase(SceneObject showcase, Vector3 place, float radius)
    {
        if (!showcase.IsActiveInHierarchy)
            return true;

        var local = showcase.Transform.InverseTransformPoint(place.WithY(showcase.Transform.Position.Y));
        return MathF.Abs(local.X) > SphereDashTemplates.TrackWidth / 2 + radius + 2 || local.Z < -12 - radius || local.Z > 40 + radius;
    }

    /// <summary>Only the look of a ball, bobbing on the spot.</summary>
    private static void Ball(SceneObject showcase, SceneObject template, Vector3 at, float yaw)
    {
        var look = template.Transform.Find("Body/Mesh")!.Get<MeshRenderer>()!;
        showcase.Child(template.Name).At(at).Turned(yaw: yaw).Bobbing(0.25f, 0.7f).Child("Mesh").Shows(look.SharedMesh!).Spinning(90, Vector3.Right);
    }
}
