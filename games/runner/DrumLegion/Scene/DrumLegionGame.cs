namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// March a drummer warrior to the beat: drag sideways between three lanes to run into the enemy formations that stand on the drum's
/// beats and knock them flying, and keep clear of the barricades between them, all the way to the finish.
/// </summary>
public sealed class DrumLegionGame : Game
{
    public override string Goal => "Drag to charge the enemies on the beat. Dodge the barricades!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten has no barricades.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        Layers.Define(DrumLegionTemplates.HitLayer, DrumLegion_EnemyController.HitLayer);
        var palettes = new List<ZizKit.Theming.Palette>();
        foreach (var level in DrumLegionLevels.All)
            palettes.Add(level.First);

        var scene = StandardScene.Compose(this, [.. palettes]);
        Backdrops.Desert(scene.Theme, height: -0.55f).Clearing(14);
        IgnoreLayers();

        var templates = new DrumLegionTemplates(scene.Palette);
        var looks = new DrumLegionLooks();
        var track = new DrumLegionTrack(templates, looks);
        scene.Levels(DrumLegionLevels.Build(track.Build));

        var follow = scene.FollowRig(offset: new(0, 6.2f, -7.2f), lookAt: new(0, 0.4f, 7.5f), fieldOfView: 58,
            FollowTargetTransformController.FollowType.Z, lerpSpeed: 12);
        var core = scene.World.Child("DrumLegion").Add(new DrumLegion_Core
        {
            Camera = follow,
            MenuBackground = Parade(scene.World, scene.Palette),
        });
        scene.ProgressBar(scene.Palette.Accent);
        var progress = scene.World.Child("Progress").Add(new DrumLegionProgress { Core = core });
        scene.List(core, follow, progress);
    }

    /// <summary>
    /// The warrior meets only enemies that have not been hit; the volumes that travel with it meet enemies alone, not their loose
    /// bones; and loose bones meet the road and the enemies still standing.
    /// </summary>
    private static void IgnoreLayers()
    {
        Physics.IgnoreLayers(DrumLegionTemplates.HitLayer, DrumLegionTemplates.PlayerLayer);
        Physics.IgnoreLayers(DrumLegionTemplates.HitLayer, DrumLegionTemplates.HitLayer);
        Physics.IgnoreLayers(DrumLegionTemplates.HitLayer, DrumLegionTemplates.EnemyLayer);
        Physics.IgnoreLayers(DrumLegionTemplates.HitLayer, DrumLegionTemplates.RagdollLayer);
        Physics.IgnoreLayers(DrumLegionTemplates.RagdollLayer, DrumLegionTemplates.RagdollLayer);
        Physics.IgnoreLayers(DrumLegionTemplates.RagdollLayer, DrumLegionTemplates.PlayerLayer);
        var (reach, enemy, hit) = (Layers.Named(DrumLegionTemplates.ReachLayer), Layers.Named(DrumLegionTemplates.EnemyLayer), Layers.Named(DrumLegionTemplates.HitLayer));
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            if (layer != enemy && layer != hit)
                Physics.IgnoreLayers(reach, layer);
        }
    }

    /// <summary>What the menu shows on the road: the drummer before a drum kit.</summary>
    private static SceneObject Parade(SceneObject world, ZizKit.Theming.Palette palette)
    {
        var parade = world.Child("Parade").At(0, 0, 4);
        var figure = parade.Figure(palette.Player, name: "Drummer");
        figure.Wear(Outfits.Helmet(Colors.Yellow));
        figure.SceneObject.Turned(yaw: 200);
        figure.Animator.Play("Victory");
        Instruments.DrumKit(parade, Colors.Red).Transform.LocalPosition = new(1.6f, 0, 1);
        parade.Child("Road").At(0, -0.25f, 0).Shows(Shapes.RoundedBox(6.4f, 0.5f, 30, 0.1f), Maths.Lerp(palette.Ground, Colors.Sand, 0.6f));
        return parade;
    }
}
