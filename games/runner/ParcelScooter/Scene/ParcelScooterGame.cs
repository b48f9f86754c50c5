namespace ZizGames.Runner.ParcelScooter;

/// <summary>
/// A courier on a scooter rides down a town street: drag to steer into parcels and letters, round potholes and barriers, and bring
/// at least one parcel to the finish.
/// </summary>
public sealed class ParcelScooterGame : Game
{
    private const float StreetLength = 700;

    public override string Goal => "Drag to steer. Bring at least one parcel to the finish!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten has nothing that takes parcels, and rows of them right across that no scooter misses.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Lemon, Palettes.Sunset, Palettes.Mint, Palettes.Dusk);
        scene.Levels(ParcelScooterLevels.All());
        Backdrops.City(scene.Theme).Clearing(16);
        Physics.IgnoreLayers(ParcelScooterTemplates.LooseLayer, ParcelScooterTemplates.PieceLayer);
        Physics.IgnoreLayers(ParcelScooterTemplates.LooseLayer, ParcelScooterTemplates.PlayerLayer);
        Physics.IgnoreLayers(ParcelScooterTemplates.PlayerLayer, ParcelScooterTemplates.GroundLayer);

        var world = scene.World;
        var count = ParcelCount(scene);
        var templates = new ParcelScooterTemplates(scene.Palette, world.Child("Sounds"), count);
        const float width = 5 * ParcelScooterLevels.LaneWidth;
        var finish = world.Child("Finish Line").At(0, 0, 200).Shows(Things.FinishLine(width, scene.Palette.Trim, height: 3.4f));
        var start = world.Child("Player Start").At(0, 0, -2);
        Street(world, width);

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var lanes = scene.Lanes(finish.Transform, ParcelScooterLevels.RowLength, ParcelScooterLevels.LaneWidth, finishAfter: 14,
            (ParcelScooterLevels.Parcel, templates.Parcel),
            (ParcelScooterLevels.Pile, templates.Pile),
            (ParcelScooterLevels.Letter, templates.Letter),
            (ParcelScooterLevels.Pothole, templates.Pothole),
            (ParcelScooterLevels.Bump, templates.Bump),
            (ParcelScooterLevels.Barrier, templates.Barrier));
        (lanes.SideObjectTemplate, lanes.SideObjectSpacing, lanes.SideX) = (templates.Lamp, 14, width / 2 + 1.2f);

        var follow = scene.FollowRig(offset: new(0, 6.4f, -8.4f), lookAt: new(0, 0.4f, 6), fieldOfView: 62);

        var main = world.Child("ParcelScooter").Add(new ParcelScooterMainController
        {
            PlayerTemplate = templates.Player,
            FollowTargetController = follow,
            LevelController = lanes,
            InputController = input,
            StartTransform = start.Transform,
        });
        var levels = LevelBar(scene);

        scene.Tune<ParcelScooterPlayerController>(nameof(ParcelScooterPlayerController.MaxForwardSpeed), 4f, 16f, ParcelScooterTemplates.TopSpeed);
        scene.ShowInMenu(Showcase(world, templates));
        scene.List(input, lanes, main, follow, levels);
    }

    /// <summary>The way to the finish as a bar between this level's number and the next's.</summary>
    private static ParcelScooterLevelUIView LevelBar(StandardScene scene)
    {
        var gauge = scene.ProgressBar(scene.Palette.Accent);
        var from = LevelDisc(gauge.SceneObject, "Start", Alignment.Left, new(-30, 0), scene.Palette.Accent);
        var to = LevelDisc(gauge.SceneObject, "End", Alignment.Right, new(30, 0), Ui.Ink);
        return scene.Hud.Add(new ParcelScooterLevelUIView { StartLevelNumberText = from, EndLevelNumberText = to });
    }

    /// <summary>The parcels on board, under the bar, which the scooter's own view writes and which swells at each change.</summary>
    private static RichLabel ParcelCount(StandardScene scene)
    {
        var board = scene.Hud.Panel("Parcels", Ui.Ink with { A = 0.45f }, Alignment.Top, new(0, -340), new(250, 110), Image.Round);
        board.SceneObject.Icon("Parcel", Icons.Parcel, Color.White, Alignment.Left, new(62, 4), 96);
        var count = board.SceneObject.RichText("Count", 72, Alignment.Right, new(-70, 2), width: 130);
        count.Text = "0";
        count.SceneObject.Add(new PopsOnChange { Label = count });
        return count;
    }

    /// <summary>The courier with a few parcels on the rack, standing still while the menu is up.</summary>
    private static SceneObject Showcase(SceneObject world, ParcelScooterTemplates templates)
    {
        var shown = world.Child(templates.Player);
        shown.Transform.Position = new(0, 0, 3);
        shown.Transform.Rotation = Quaternion.Euler(0, -25, 0);
        shown.Enabled = false;
        shown.SceneObject.Require<ParcelScooterPlayerStackView>().Enabled = false;
        shown.StackController.ChangeStackItemCount(5);
        return shown.SceneObject;
    }

    private static RichLabel LevelDisc(SceneObject gauge, string name, Alignment side, Vector2 offset, Color color)
    {
        var disc = gauge.Panel(name, color, side, offset, new(92, 92), Image.Round);
        disc.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Color.White });
        return disc.SceneObject.RichText("Number", 54, Alignment.Center, new(0, 2), width: 92);
    }

    /// <summary>A long town street of five lanes, with pavements, and a floor under it that loose things land on.</summary>
    private static void Street(SceneObject world, float width)
    {
        var street = world.Child("Street").At(0, 0, StreetLength / 2 - 30);
        street.Shows(Streets.Road(StreetLength, width, pavement: 2.4f, lanes: 5));
        street.Child("Floor").At(0, -0.5f, 0).OnLayer(ParcelScooterTemplates.GroundLayer).Add(new BoxCollider { Size = new(40, 1, StreetLength) });
    }
}
