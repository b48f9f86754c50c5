namespace ZizGames.Runner.StringDrop;

/// <summary>A walker on a glass skywalk drops a yoyo onto the path below and steers it through coins, round crates and posts.</summary>
public sealed class StringDropGame : Game
{
    public override string Goal => "Hold to drop the yoyo, drag to steer it. Keep the string clear of the posts!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Sunset, Palettes.Blossom, Palettes.Lemon);
        scene.Levels(StringDropLevels.All());
        Backdrops.Meadow(scene.Theme).Clearing(12);

        var world = scene.World;
        var templates = new StringDropTemplates(scene.Palette, world.Child("Sounds"));
        var path = world.Child("Path").At(0, 0.01f, 150).Shows(Shapes.Floor(2 * StringDropLevels.Extents + 0.4f, 320), Colors.Asphalt.Lighter(0.35f)).CastingNoShadow();
        for (var lane = 1; lane < 5; lane++)
            path.Child("Line").At(lane * StringDropTemplates.Lane - StringDropLevels.Extents, 0.005f, 0).Shows(Shapes.Floor(0.05f, 320), Color.White with { A = 0.6f }).CastingNoShadow();
        var spans = world.Child("Skywalk");
        for (var z = -12f; z < 320; z += SpanLength)
            spans.Child(templates.Span(SpanLength)).At(0, 0, z);

        var start = new Vector3(0, StringDropTemplates.DeckHeight, -2);
        // Behind the walker and over the middle of the path, which it looks down.
        var rig = scene.Rig(offset: new(-StringDropTemplates.WalkerX + 0.4f, 4.4f, -5.5f), lookAt: new(-StringDropTemplates.WalkerX, -0.6f, 8), fieldOfView: 60);
        rig.Position = start + new Vector3(StringDropTemplates.WalkerX, 0, 0);
        var camera = rig.SceneObject.Add(new StringDropCameraController());
        var input = world.Child("Input").Add(new StringDropInputController { EventCamera = scene.Camera, SwerveInputScale = SwerveScale });
        input.OnFinger.Plays(Sounds.Whoosh, 0.5f);

        var level = world.Child("Track").Add(new StringDropLevelController
        {
            Elements =
            [
                new() { Type = StringDropLevelElementType.CoinsForward, Template = templates.Coins("Coins Along", new(0, 0, 0.6f)) },
                new() { Type = StringDropLevelElementType.CoinsLeftRight, Template = templates.Coins("Coins Slanting", new(0.35f, 0, 0.6f)) },
                new() { Type = StringDropLevelElementType.CoinsRightLeft, Template = templates.Coins("Coins Slanting Back", new(-0.35f, 0, 0.6f)) },
                new() { Type = StringDropLevelElementType.CoinsHorizontal, Template = templates.Coins("Coins Across", new(0.35f, 0, 0)) },
                new() { Type = StringDropLevelElementType.ObstacleLow, Template = templates.Crate },
                new() { Type = StringDropLevelElementType.ObstacleHigh, Template = templates.Post },
            ],
            EndLevelTemplate = templates.End,
            TileSize = StringDropLevels.TileSize,
            LevelStartOffset = StringDropLevels.StartOffset,
        });

        var main = world.Child("StringDrop").At(start).Add(new StringDropMainController
        {
            GameplayAreaExtents = StringDropLevels.Extents,
            PlayerTemplate = templates.Walker,
            Input = input,
            Camera = camera,
            Level = level,
            ObstacleMask = LayerMask.Of(StringDropTemplates.ObstacleLayer),
            YoyoReason = "StringDrop_lost_yoyo",
            StringReason = "StringDrop_lost_string",
        });

        // Coins that the yoyo picks up fly to the balance in the corner, and count when they get there.
        scene.CoinFlights();

        var gauge = scene.Hud.Gauge("Progress", Colors.Lime, Alignment.Top, new(0, -195), new(560, 40));
        scene.Hud.Add(new ProgressView { ProgressSlider = gauge, UseSmoothedProgressDisplay = true });
        scene.Hud.Add(new StringDropProgress { Main = main });

        // A walker that stands still with its yoyo in hand.
        var showcase = world.Child(templates.Walker);
        showcase.Enabled = false;
        scene.ShowInMenu(showcase.SceneObject.At(start + new Vector3(StringDropTemplates.WalkerX, 0, 0)));
        scene.List(input, main, camera);
    }

    /// <summary>Span of the skywalk between two frames across the path.</summary>
    private const float SpanLength = 16;

    /// <summary>Units of the path per screen width of drag: a lane is about a seventh of the screen.</summary>
    public const float SwerveScale = 8.5f;
}
