namespace ZizGames.Runner.TwinStride;

/// <summary>Two runners, one the other's mirror image, down one track: a drag moves them apart or together, and both must get through.</summary>
public sealed class TwinStrideGame : Game
{
    public override string Goal => "Drag to steer both runners. Keep both clear!";

    public override Gesture Gesture => Gesture.Drag;

    public override bool CanLose(int level) => true;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Lagoon, Palettes.Mint, Palettes.Sunset, Palettes.Dusk);
        scene.Levels(TwinStrideLevels.All());
        Backdrops.Meadow(scene.Theme, height: -0.6f).Clearing(12);
        Physics.IgnoreLayers(TwinStrideTemplates.RunnerLayer, TwinStrideTemplates.LimbsLayer);
        Physics.IgnoreLayers(TwinStrideTemplates.HazardLayer, TwinStrideTemplates.LimbsLayer);

        var world = scene.World;
        var templates = new TwinStrideTemplates(scene.Palette);
        var finish = world.Child("Finish Line").Shows(Things.FinishLine(8.6f, scene.Palette.Trim, height: 3.4f));
        var spawn = world.Child("Player Spawn").At(TwinStrideTemplates.SpawnX, 0, 0);
        var runners = world.Child("Runners");

        // The track the lanes lie on, with the line between the two halves, and a floor for those who fall.
        const float length = 500, width = 2 * TwinStrideLevels.LanesASide * TwinStrideLevels.LaneWidth;
        var track = world.Child("Track").At(0, -0.15f, length / 2 - 10).OnLayer(TwinStrideTemplates.GroundLayer);
        track.Shows(Shapes.Box(width + 0.4f, 0.3f, length), scene.Palette.Floor);
        track.Add(new BoxCollider { Size = new(width + 0.4f, 0.3f, length) });
        track.Child("Middle Line").At(0, 0.16f, 0).Shows(Shapes.Box(0.08f, 0.02f, length), scene.Palette.Trim);
        track.Child("Lanes").At(0, 0.15f, 0).Shows(LaneMarks(length));

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var lanes = scene.Lanes(finish.Transform, TwinStrideLevels.RowLength, TwinStrideLevels.LaneWidth, finishAfter: 4,
            (TwinStrideLevels.Wall, templates.Wall),
            (TwinStrideLevels.Mover, templates.Mover),
            (TwinStrideLevels.CloneMover, templates.CloneMover));

        // High and far enough back that both runners, at the outer lanes, stand well inside the picture, with the rows ahead above.
        var follow = scene.FollowRig(offset: new(0, 10, -9.5f), lookAt: new(0, 0, 8), fieldOfView: 62, FollowTargetTransformController.FollowType.Z, lerpSpeed: 10);

        var pairs = world.Child("Pairs").Add(new TwinStrideCharacterMainController
        {
            _straightRunnerLevelController = lanes,
            _cameraController = follow,
            _playerRootTransform = runners.Transform,
            _templateDataList = [new() { PlayerTemplate = templates.Player, CloneTemplate = templates.Clone, LevelIndicesList = [.. Enumerable.Range(0, TwinStrideLevels.Courses.Length)] }],
            _playerSpawnTransform = spawn.Transform,
            _lostReason = "TwinStride_lost_hit",
        });
        var main = world.Child("TwinStride").Add(new TwinStrideMainController { _inputController = input, _characterMainController = pairs });

        var bar = scene.Hud.Child("Way Run");
        var canvas = bar.Add(new Canvas { SortOrder = 9 });
        var slider = bar.Gauge("Progress", Colors.Lime, Alignment.Top, new(0, -230), new(560, 44));
        // The view stays out of the HUD, which is switched on only after set-up: on the bar itself, it hid the canvas again as it came on.
        var view = world.Child("Way Run View").Add(new TwinStrideCharacterMainView { _controller = pairs, _canvas = canvas, _slider = slider });

        scene.ShowInMenu(world.Child(templates.Player));
        // The track builder goes before the pair, whose finish line it places.
        scene.List(input, lanes, pairs, main, follow, view);
    }

    /// <summary>Grey of the lines between two lanes, and the faint tint of every second lane out from the middle on both sides.</summary>
    private static readonly Color LaneLine = Color.Hex(0xC4CADB), LaneTint = Color.Hex(0xE4E9F4);

    /// <summary>
    /// The lanes drawn on the track: a line between each two, and every second lane tinted, the same on both sides of the middle, so
    /// that a person can count from the middle out which lane a block stands in even rows away, where the thin lines run together.
    /// </summary>
    private static Mesh LaneMarks(float length) => Model.Of(("TwinStrideLanes", length), m =>
    {
        const float width = TwinStrideLevels.LaneWidth;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var lane = 1; lane < TwinStrideLevels.LanesASide; lane += 2)
                m.Add(Shapes.Box(width, 0.004f, length), LaneTint, new(side * (lane + 0.5f) * width, 0.002f, 0));
            for (var line = 1; line < TwinStrideLevels.LanesASide; line++)
                m.Add(Shapes.Box(0.05f, 0.01f, length), LaneLine, new(side * line * width, 0.005f, 0));
        }
    });
}
