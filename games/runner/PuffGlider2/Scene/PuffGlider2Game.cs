/*
 * Assembles the balloon game in a single pass and holds no state of its own. Compose builds the
 * scene and templates first, because the tracks, the piece list, the controllers and the menu
 * balloon all draw on them. In play, the main controller spawns the balloon on the track and
 * passes it the drags. The balloon then moves itself and reports the win or the loss.
 */
using ZizGames.Runner.HueHopper2;

namespace ZizGames.Runner.PuffGlider2;

/// <summary>A balloon floats down a winding ribbon: drag it through puffs of air and past spikes, then glide onto the best score.</summary>
public sealed class PuffGlider2Game : Game
{
    public override string Goal => "Drag through the puffs to grow. Dodge the spikes, then glide far!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first two levels of each round of ten have no spikes.</summary>
    public override bool CanLose(int level) => level % 10 is not (1 or 2);

    public override void Compose()
    {
        // Five palettes serve ten tracks by wrapping: track 6 gives (6 - 1) % 5 = 0, Blossom
        // again.
        Palette[] palettes = [Palettes.Blossom, Palettes.Day, Palettes.Lemon, Palettes.Mint, Palettes.Violet];
        var scene = StandardScene.Compose(this, palettes);
        var meadow = Backdrops.Meadow(scene.Theme);
        // The fixed point is where the menu balloon stands, so move both together. Scenery of
        // radius 2 needs 3.5 units free of colliders and must stand more than 8 from that point.
        meadow.HasRoom = static (place, radius) =>
            !Physics.CheckSphere(place.WithY(0), radius + 1.5f) && Vector3.Distance(place.WithY(0), new Vector3(0.8f, 0, 1.5f)) > radius + 6;

        var world = scene.World;
        var templates = new PuffGlider2Templates(world.Child("Sounds"));
        var lanes = PuffGlider2Templates.Lanes();
        scene.Levels(PuffGlider2Levels.Tracks.All((number, points) =>
            HueHopper2Templates.Track($"PuffGlider2 Track {number}", points, palettes[(number - 1) % palettes.Length], PuffGlider2Templates.ScoreTrack, lanes)));

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        // The IDs must be the ones that the level rows' cells translate to; Empty has no entry, as
        // it stands for no piece.
        var track = world.Child("Track").Add(new HueHopper2LevelController
        {
            UseColors = false,
            SpawnWidth = 4,
            LevelPieceList =
            [
                new() { ID = PuffGlider2Levels.Grow, Template = templates.Grow },
                new() { ID = PuffGlider2Levels.Shrink, Template = templates.Shrink },
                new() { ID = PuffGlider2Levels.Spike, Template = templates.Spike },
            ],
        });

        var rig = scene.Rig(offset: new(0, 9.2f, -10), lookAt: new(0, 1, 9), fieldOfView: 60);
        var main = world.Child("PuffGlider2").Add(new PuffGlider2MainController
        {
            Template = templates.Player,
            CameraRootTransform = rig,
            PlayerSpawnPosition = world.Child("Player Spawn").Transform,
            LevelController = track,
            InputController = input,
        });
        // Its Setup searches the scene for a balloon to tint the trail, so the main controller
        // must have spawned one by then.
        var colors = world.Child("Colours").Add(new PuffGlider2ColorController
        {
            GrowPickupMaterial = templates.GrowMaterial,
            PlayerMaterial = templates.BalloonMaterial,
            GrowParticleSystem = world.Child("Growth").AddEffect(Effects.Sparkles),
            ColorDataList = [new() { PlayerGrowColor = Colors.Pink }, new() { PlayerGrowColor = Colors.Lime }, new() { PlayerGrowColor = Colors.Orange }, new() { PlayerGrowColor = Colors.Teal }],
        });

        scene.ProgressBar();
        scene.Hud.Add(new PuffGlider2Progress { MainController = main });

        // The balloon reads UnitSpeed only in its Setup, to work out TSpeed, but XDeltaFactor at
        // each drag.
        scene.Tune<PuffGlider2PlayerController>(nameof(PuffGlider2PlayerController.UnitSpeed), 5f, 20f, PuffGlider2Templates.FloatSpeed)
            .Tune<PuffGlider2PlayerController>(nameof(PuffGlider2PlayerController.XDeltaFactor), 2f, 14f, PuffGlider2Templates.DragFactor);
        // This copy floats nowhere: CanUpdate stays false until a balloon's Setup runs, and the
        // main controller calls that only on the one it spawns.
        scene.ShowInMenu(world.Child(templates.Player).SceneObject.At(0.8f, 0, 1.5f).Scaled(1.7f));
        scene.List(input, track, main, colors);
    }
}
