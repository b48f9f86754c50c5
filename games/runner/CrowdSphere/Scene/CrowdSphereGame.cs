namespace ZizGames.Runner.CrowdSphere;

/// <summary>
/// Roll a ball of stick-men down a track: drag to steer into the stick-men that make it bigger, round the glass walls that cost
/// one each and the spikes that knock them off, let go to jump the gaps, and past the finish spend the whole ball on the walls.
/// </summary>
public sealed class CrowdSphereGame : Game
{
    public override string Goal => "Drag to steer, let go to jump. Gather stick-men, dodge the glass!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten has no wall or gap in the way.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Mint, Palettes.Candy, Palettes.Lemon, Palettes.Blossom, Palettes.Violet);
        Backdrops.Sea(scene.Theme, height: -1.5f).Clearing(14);
        Physics.IgnoreLayers(CrowdSphereTemplates.CrowdLayer, CrowdSphereTemplates.TrackLayer);
        Physics.IgnoreLayers(CrowdSphereTemplates.CrowdLayer, CrowdSphereTemplates.CrowdLayer);

        var world = scene.World;
        var count = Count(scene);
        var counter = scene.Hud.RichText("Bonus", 84, Alignment.Top, new(0, -360), scene.Palette.Trim);
        var templates = new CrowdSphereTemplates(scene.Palette, counter);
        var track = new CrowdSphereTrack(scene.Palette, templates);
        scene.Levels(CrowdSphereLevels.All(track.Build));

        scene.Camera.Transform.Position = new(0, 7.5f, -9);
        scene.Camera.Transform.EulerAngles = new(28, 0, 0);
        var core = world.Child("CrowdSphere").Add(new CrowdSphere_Core { Camera = scene.Camera });
        scene.Hud.Add(new CrowdSphereCount { Count = count });

        scene.ShowInMenu(Showcase(world, scene.Palette));
        scene.List(core);
    }

    /// <summary>The ball's stick-men, under the level badge.</summary>
    private static RichLabel Count(StandardScene scene)
    {
        var pill = scene.Hud.Panel("Men", scene.Palette.Player, Alignment.Top, new(0, -240), new(220, 110), Image.Round);
        pill.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
        pill.SceneObject.Icon("Man", Icons.Person, Color.White, Alignment.Left, new(50, 2), 70);
        var number = pill.SceneObject.RichText("Count", 68, Alignment.Right, new(-55, 2), width: 120);
        number.SceneObject.Add(new PopsOnChange { Label = number });
        return number;
    }

    /// <summary>A ball of stick-men on a piece of the track while the menu is up.</summary>
    private static SceneObject Showcase(SceneObject world, Palette palette)
    {
        var showcase = world.Child("Showcase").At(0, 0, 1);
        showcase.Child("Track").At(0, -0.3f, 2).Shows(Shapes.RoundedBox(3 * CrowdSphereLevels.LaneWidth, 0.6f, 14, 0.2f), palette.Ground);
        var ball = showcase.Child("Ball").At(0, 1.4f, 0).Turned(yaw: 200);
        ball.Shows(Shapes.Sphere(1.1f, 20), Materials.Glossy(palette.Player.Darker(0.2f)));
        foreach (var point in ZizGames.Runner.JellyStride.JellyStride_BlobExpander.GetPointsOnSphere(24))
            ball.Child("Man").At(point * 1.2f).Shows(Shapes.Capsule(0.12f, 0.6f, 6), Materials.Glossy(palette.Player));
        return showcase;
    }
}
