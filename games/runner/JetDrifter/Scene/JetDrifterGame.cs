namespace ZizGames.Runner.JetDrifter;

/// <summary>
/// Fly a jetpack down a corridor: drag sideways round the pillars, flick up for a push over the hurdles, and let the flier sink, or
/// flick down, to pass under the bars.
/// </summary>
public sealed class JetDrifterGame : Game
{
    public override string Goal => "Drag to steer, flick up or down to fly. Reach the gate!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten is the tutorial, with nothing in the way.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Frost, Palettes.Violet, Palettes.Dusk, Palettes.Lagoon, Palettes.Mint);
        // No tower stands in the corridor: one that rose through its floor hid a lane, and what lay in it, as the flier came up.
        Backdrops.SkyTowers(scene.Theme).Clearing(width: 2 * (JetDrifterTemplates.WallX + 0.4f));

        var world = scene.World;
        var templates = new JetDrifterTemplates(scene.Palette);
        var hints = scene.Hud.Child("Hints");
        hints.GetOrAdd<UIRect>().Stretch();
        var right = hints.Hint("JetDrifter_hint_right", Alignment.Bottom, HintOffset);
        var up = hints.Hint("JetDrifter_hint_up", Alignment.Bottom, HintOffset);
        var nudges = (Right: Nudges(right, new(1, 0), "Tut"), Up: Nudges(up, new(0, 1), "Tut2"));
        scene.Levels(JetDrifterLevels.All(() => Tutorial(templates, nudges), (index, lanes) => Level(templates, index, lanes)));

        scene.Camera.Transform.Position = new Vector3(0, 1, 0) + JetDrifterTemplates.CameraOffset;
        scene.Camera.Transform.EulerAngles = new(JetDrifterTemplates.CameraPitch, 0, 0);
        var light = world.Child("Light");
        light.IsActive = false;
        var surroundings = world.Child("Showcase");
        var showcase = templates.Flier(surroundings, tutorial: false).SceneObject;
        foreach (var component in showcase.GetAll<Component>().Where(static c => c is not Transform and not MeshRenderer).ToList())
            component.Enabled = false;
        surroundings.Transform.Position = new(0, 1.2f, 0);
        showcase.Transform.EulerAngles = new(0, 200, 0);

        var core = world.Child("JetDrifter").Add(new JetDrifter_Core { Camera = scene.Camera, Enviroment = surroundings, Light = light });
        scene.ProgressBar();
        hints.Add(new JetDrifterHud { RightHint = right, UpHint = up });

        scene.List(core);
    }

    private static readonly Vector2 HintOffset = new(0, 420);

    /// <summary>
    /// The corridor of the first level: a pillar that time stops before until the player swipes right, a hurdle likewise for a swipe
    /// up, each with its hint nudging the way to swipe.
    /// </summary>
    private static SceneObject Tutorial(JetDrifterTemplates templates, (Animator Right, Animator Up) nudges) => Template.Of("JetDrifter Tutorial", level =>
    {
        const float length = 70;
        templates.Corridor(level, length + 10, length);
        var things = level.Child("Things");
        templates.Place(things, JetDrifterLevels.Pillar, 0, 24);
        things.Child("Wall Mark").At(0, 2, 14).Tagged("Wall").Add(new BoxCollider { Size = new(8, 8, 0.5f), IsTrigger = true });
        templates.Place(things, JetDrifterLevels.Hurdle, -JetDrifterLevels.LaneWidth, 46);
        templates.Place(things, JetDrifterLevels.Hurdle, 0, 46);
        templates.Place(things, JetDrifterLevels.Hurdle, JetDrifterLevels.LaneWidth, 46);
        things.Child("Item Mark").At(0, 2, 38).Tagged("Item").Add(new BoxCollider { Size = new(8, 8, 0.5f), IsTrigger = true });
        var flier = (JetDrifter_Player1)templates.Flier(level, tutorial: true);
        (flier.Tut1, flier.Tut2) = nudges;
    });

    /// <summary>
    /// Slides a hint again and again a little the way the finger is to swipe, from when its trigger is set; time stands still
    /// meanwhile, so it runs on the clock.
    /// </summary>
    private static Animator Nudges(SceneObject hint, Vector2 way, string trigger)
    {
        var nudge = AnimationClip.Looping(0.9f)
            .Drives<UIRect>("", (rect, t) => rect.AnchoredPosition = HintOffset + way * 36 * MathF.Min(1, t * 1.6f));
        return hint.Add(new Animator
        {
            IgnoresTimeScale = true,
            Controller = new AnimatorController()
                .State("Still", AnimationClip.Rest())
                .State("Nudge", nudge, trigger: trigger)
                .StartsIn("Still"),
        });
    }

    private static SceneObject Level(JetDrifterTemplates templates, int index, string[] lanes) => Template.Of($"JetDrifter Level {index + 1}", level =>
    {
        var rows = lanes.Select(static lane => lane.Split(';')).ToArray();
        var length = rows.Max(static cells => cells.Length) * JetDrifterLevels.RowLength;
        var finish = length + JetDrifterLevels.FinishAfter;
        templates.Corridor(level, finish + 10, finish);
        var things = level.Child("Things");
        for (var lane = 0; lane < rows.Length; lane++)
        {
            var x = (lane - (rows.Length - 1) / 2f) * JetDrifterLevels.LaneWidth;
            for (var row = 0; row < rows[lane].Length; row++)
            {
                if (rows[lane][row].Length == 1)
                    templates.Place(things, rows[lane][row][0], x, (row + 1) * JetDrifterLevels.RowLength);
            }
        }

        templates.Flier(level, tutorial: false);
    });
}
