namespace ZizGames.Runner.JellyStride;

/// <summary>
/// Roll a ball of jelly down a candy track: drag to steer into the little blobs that make it bigger, let go to jump the gaps and
/// spikes, and reach the finish bigger than the boss that waits there.
/// </summary>
public sealed class JellyStrideGame : Game
{
    public override string Goal => "Drag to steer, let go to jump. Be bigger than the boss!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten has no hazard, and rows of bodies right across give more than its boss has.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Candy, Palettes.Mint, Palettes.Lemon, Palettes.Blossom, Palettes.Violet);
        Backdrops.Sea(scene.Theme, height: -1.5f).Clearing(14);

        var world = scene.World;
        var (count, boss) = Counts(scene);
        var templates = new JellyStrideTemplates(scene.Palette, count);
        var track = new JellyStrideTrack(scene.Palette, templates);
        scene.Levels(JellyStrideLevels.All(track.Build));

        scene.Camera.Transform.Position = new(0, 7.5f, -9);
        scene.Camera.Transform.EulerAngles = new(28, 0, 0);
        var core = world.Child("JellyStride").Add(new JellyStride_Core { Camera = scene.Camera });
        scene.Hud.Add(new JellyStrideCounts { BossCount = boss });

        scene.ShowInMenu(Showcase(world, scene.Palette));
        scene.List(core);
    }

    /// <summary>The ball's bodies and the boss's, side by side under the level badge.</summary>
    private static (RichLabel Ball, RichLabel Boss) Counts(StandardScene scene)
    {
        var ball = Count(scene, "Bodies", new(-150, -240), scene.Palette.Player);
        var boss = Count(scene, "Boss", new(150, -240), scene.Palette.Danger);
        scene.Hud.Text("Versus", "JellyStride_versus", 48, Alignment.Top, new(0, -240));
        return (ball, boss);
    }

    private static RichLabel Count(StandardScene scene, string name, Vector2 at, Color color)
    {
        var pill = scene.Hud.Panel(name, color, Alignment.Top, at, new(200, 110), Image.Round);
        pill.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
        pill.SceneObject.Icon("Blob", Icons.Person, Color.White, Alignment.Left, new(50, 2), 70);
        var number = pill.SceneObject.RichText("Count", 68, Alignment.Right, new(-55, 2), width: 110);
        number.SceneObject.Add(new PopsOnChange { Label = number });
        return number;
    }

    /// <summary>A jelly blob on a piece of the track while the menu is up.</summary>
    private static SceneObject Showcase(SceneObject world, Palette palette)
    {
        var showcase = world.Child("Showcase").At(0, 0, 1);
        showcase.Child("Track").At(0, -0.3f, 2).Shows(Shapes.RoundedBox(3 * JellyStrideLevels.LaneWidth, 0.6f, 14, 0.2f), palette.Ground);
        showcase.Child("Blob").Turned(yaw: 200).Blob(palette.Player).SceneObject.Scaled(2.4f);
        return showcase;
    }
}
