namespace ZizGames.Runner.LinkWiggle;

/// <summary>
/// A wobbling chain of links runs down a track: drag to steer it into loose links that make it taller, past fire, oil and saw blades,
/// and at the finish it flies apart onto a board of numbered plates, the tallest chains furthest.
/// </summary>
public sealed class LinkWiggleGame : Game
{
    private const string PlateSound = "LinkWigglePlate";

    public override string Goal => "Drag to steer. Grow your chain, dodge fire, oil and saws!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten has nothing on the track but loose links.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Lemon, Palettes.Mint, Palettes.Violet, Palettes.Day, Palettes.Sunset);
        scene.Levels(LinkWiggleLevels.All());
        Backdrops.Meadow(scene.Theme).Clearing(10);

        var world = scene.World;
        var templates = new LinkWiggleTemplates(scene.Palette, world.Child("Sounds"));
        var finish = world.Child("Finish Line").At(0, 0, 200);
        finish.Shows(Things.FinishLine(6.4f, scene.Palette.Trim, height: 3.6f));
        var track = world.Child("Track").At(0, 0, 400);
        track.Shows(Streets.Road(900, 6.4f, pavement: 1.4f, lanes: 3));
        track.Child("Floor").At(0, -0.5f, 0).Add(new BoxCollider { Size = new(40, 1, 900) });

        var level = world.Child("Level").Add(new LinkWiggleLevelController
        {
            FinishLineTransform = finish.Transform,
            LevelRootTransform = world.Child("Level Root").Transform,
            SideObjectTemplate = templates.Lamp,
            SideObjectSpacing = 10,
            SideX = 4.2f,
            PresetParts = 2,
            PostsetParts = 3,
            QuantSize = LinkWiggleLevels.RowLength,
            LaneSize = LinkWiggleLevels.LaneWidth,
            FinishLineUnitOffsetAfterLastContent = 12,
            LevelPieceList =
            [
                new(LinkWiggleLevels.Link, templates.Pickup),
                new(LinkWiggleLevels.Fire, templates.Fire),
                new(LinkWiggleLevels.Oil, templates.Oil),
                new(LinkWiggleLevels.LowBlade, templates.Blades[0.9f]),
                new(LinkWiggleLevels.MiddleBlade, templates.Blades[1.7f]),
                new(LinkWiggleLevels.HighBlade, templates.Blades[2.5f]),
            ],
        });

        var balloons = world.Child("Balloons").At(10, 5, 0).Add(new LinkWiggleBackgroundObjectGenerator
        {
            _scaleZByTrackSize = true,
            _postEndZOffset = 40,
            _cubusScale = new(10, 6, 100),
            _objectSize = 6,
            _randomizationRadius = 1.5f,
            _templateList = [Balloon(Colors.Red), Balloon(Colors.Yellow), Balloon(Colors.Teal), Balloon(Colors.Pink)],
        });

        // High and looking down on the chain, and from eight links on rising faster than it grows, back along the same slope so that
        // it keeps its place in the picture: the lane ahead shows over its head. Level with the head, a tall chain hid its own lane
        // from a few units ahead to the horizon.
        var follow = scene.FollowRig(offset: new(0, 8.5f, -5.5f), lookAt: new(0, 0, 7.5f), fieldOfView: 66);
        var main = world.Child("LinkWiggle").Add(new LinkWiggleMainController
        {
            _playerTemplate = templates.Player,
            _followController = follow,
            _finishLineTransform = finish.Transform,
            _cameraZoomSpeed = 4,
            _cameraScaleAddPerSegment = new(0, 1.05f, -0.68f),
        });

        var sound = world.Child("Plate Sound");
        // A source for each plate that can light at once, so that the pool never grows while the pieces land.
        var sources = new List<AudioSourcePooledMono>();
        for (var i = 0; i < LinkWiggleTemplates.PlateValues.Length; i++)
            sources.Add(sound.Child("Source").Add<AudioSourcePooledMono>());
        sound.Add(new AudioSingleEffectPitchBridge { MyID = PlateSound, Clip = Sounds.Coin, PitchRange = new(0.9f, 1.6f), MyTransform = sound.Transform, FreeAudioSources = sources });
        var board = templates.Board(finish, sound.Add(new PlayAudioPitched { PitchBridgeID = PlateSound }));

        var count = LinkCount(scene);
        scene.Hud.Add(new LinkWiggleCountView { Main = main, Count = count });
        scene.ProgressBar(scene.Palette.Accent);
        scene.Hud.Add(new LinkWiggleProgress { Main = main, Finish = finish.Transform });
        scene.Clouds(templates.Cloud, offset: new(0, 16, 70), ahead: 60, follows: follow.CameraTransform);
        scene.Tune<LinkWigglePlayerController>(nameof(LinkWigglePlayerController.Speed), 3f, 12f, LinkWiggleTemplates.RunSpeed);
        scene.ShowInMenu(Showcase(world, templates));
        scene.List(level, balloons, main, follow, board);
    }

    private static SceneObject Balloon(Color color) => Template.Of("Balloon", balloon =>
    {
        balloon.Child("Ball").Shows(Shapes.Sphere(0.9f, 10), Materials.Glossy(color)).Scaled(1, 1.15f, 1);
        balloon.Child("Knot").At(0, -1.05f, 0).Shows(Shapes.Cone(0.12f, 0.2f, 0, sides: 6), color);
    });

    /// <summary>The links in the chain, under the progress bar.</summary>
    private static RichLabel LinkCount(StandardScene scene)
    {
        var board = scene.Hud.Panel("Links", Ui.Ink with { A = 0.45f }, Alignment.Top, new(0, -330), new(250, 100), Image.Round);
        board.SceneObject.Child("Ball").Add(new Image { Color = scene.Palette.Player, CornerRadius = Image.Round }).UIRect.Place(Alignment.Left, new(60, 0), new(64, 64));
        var count = board.SceneObject.RichText("Count", 66, Alignment.Right, new(-50, 2), width: 140);
        count.SceneObject.Add(new PopsOnChange { Label = count });
        return count;
    }

    private static SceneObject Showcase(SceneObject world, LinkWiggleTemplates templates)
    {
        var shown = world.Child(templates.Player);
        shown.Transform.Position = new(0, 0, 1);
        shown.Transform.Rotation = Quaternion.Euler(0, 200, 0);
        shown.Enabled = false;
        return shown.SceneObject;
    }
}
