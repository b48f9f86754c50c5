/*
 * Builds one fixed scene in Compose: camera, sun and floor first, then five helper methods that
 * each set up an independent group of objects. The helpers pass nothing to one another, so a group
 * can be changed or dropped without touching the rest, except that the ground baked for walking
 * must match the floor. There are two ways out, the Escape component and the back button, and both
 * raise the same leave request, which Shell reads after a frame before it reopens the picker.
 */
using ZizFramework.Publishing;

namespace ZizArcade.Tools;

/// <summary>
/// The content tools and test components together in one scene, for a developer to try by hand: effects replaying on their
/// preview stands, a row of props to respace and snap, a sprite whose mesh can be overridden, a figure sent across a floor by a
/// click, value bars, and a note list drawn as gizmos (shift F10). It takes no part in any level cycle.
/// </summary>
public sealed class ToolsGame : Game
{
    /// <summary>
    /// The order here is the order of the stands along x, and the row recentres itself when the
    /// number of effects changes.
    /// </summary>
    private static readonly Effect[] Previewed = [Effects.Confetti, Effects.Puff, Effects.Sparkles, Effects.Splash, Effects.Debris, Effects.Fire];

    public override string Title => "Tools";

    public override string Goal => "Content tools and test components, to try by hand.";

    public override Gesture Gesture => Gesture.Tap;

    public override Family Family => Family.Tools;

    public override void Compose()
    {
        var theme = new Theme(Palettes.Mint);
        new SceneObject("Camera").Tagged(Camera.MainTag).At(0, 14, -12).Turned(pitch: 50).Add(new Camera { FieldOfView = 55 });
        new SceneObject("Sun").Turned(Light.DefaultSunAngles.X, Light.DefaultSunAngles.Y).Add<Light>();
        // The box is 1 high and centred at -0.5, so its top lies at y = 0, the height at which the
        // walker starts.
        new SceneObject("Floor").At(0, -0.5f, 4).Shows(Shapes.RoundedBox(16, 1, 22, 0.3f), theme.Floor).With(new BoxCollider { Size = new(16, 1, 22) });
        new SceneObject("Escape").Add<ToolsExit>();

        PreviewEffects();
        RowToSpace();
        Navigation();
        Notes();
        Overlay();
    }

    private static void PreviewEffects()
    {
        var stands = new SceneObject("Effect Previews").At(0, 0, 10);
        for (var i = 0; i < Previewed.Length; i++)
        {
            // Centres the row on x = 0: six effects give -2.5 * 2.4 = -6 for the first and 6 for
            // the last. Dividing by 2f keeps the half that an even count needs.
            var stand = stands.Child(Previewed[i].Name).At((i - (Previewed.Length - 1) / 2f) * 2.4f, 0, 0);
            stand.Shows(Shapes.Cylinder(0.6f, 0.3f, sides: 12), Materials.Lit(Colors.Steel));
            // Neither started here nor looping, so that playing it is left to the preview
            // controller added below.
            var effect = stand.AddEffect(Previewed[i], new(0, 1, 0), plays: false);
            effect.Loops = false;
            stand.Add(new ParticleSystemPreviewController { ParticleSystem = effect, ParticleSystemRenderer = effect.Renderer });
        }
    }

    private static void RowToSpace()
    {
        var row = new SceneObject("Props To Space").At(-4, 0, 2);
        var props = (Mesh[])[Things.Crate, Things.Barrel, Things.TrafficCone, Things.Coin, Things.Gem(Colors.Purple)];
        // Uneven on purpose of the demonstration: the last prop lands at x = 3.33, z = 0.28 and
        // yaw 44, which gives the spacing and the snaps something to correct.
        for (var i = 0; i < props.Length; i++)
            row.Child($"Prop {i}").At(i * 0.8f + 0.13f, 0.5f, 0.07f * i).Turned(yaw: 11 * i).Shows(props[i]);
        // Added once the props are children of the row, since the tool works on what its Parent
        // holds; the three calls then run once, spacing before snapping.
        var spacing = row.Add(new ChangeObjectSpacing { Parent = row.Transform, SpacingFactor = 1.6f });
        spacing.ExecuteSpacing();
        spacing.ExecuteSnapPosition();
        spacing.ExecuteSnapRotation();

        var sprite = new SceneObject("Sprite Mesh").At(5, 1.5f, 2).Add(new SpriteRenderer { Sprite = Icons.Star });
        sprite.SceneObject.Add<SpriteMeshOverride>();
    }

    private static void Navigation()
    {
        // The baked ground repeats the position and size of the floor's collider. Change both
        // together, or the walkable area and the floor that is seen and clicked no longer agree.
        NavMesh.AddNavMeshData(NavMeshData.Bake(Template.Of("Walkable", static ground => { ground.At(0, -0.5f, 4).Add(new BoxCollider { Size = new(16, 1, 22) }); })));
        // Kinematic, so that forces and gravity do not move the figure while the agent steers it.
        var walker = new SceneObject("Walker").At(0, 0, -3).With(new Body { IsKinematic = true });
        walker.Figure(Colors.Blue).Wear(Outfits.Cap(Colors.Red)).Hold(Outfits.Flag(Colors.Yellow));
        var agent = walker.Add(new NavMeshAgent { Speed = 5, Acceleration = 25 });
        new SceneObject("Click To Walk").Add(new TestNavMeshSurfaceTargeting
        {
            NavMeshEntityController = walker.Add(new NavMeshEntityController()),
            NavMeshAgentVelocityView = walker.Add(new NavMeshAgentVelocityView { NavMeshAgent = agent }),
        });
    }

    /// <summary>
    /// Each entry starts where the one before it ends (0, 0.5, 1, 1.5) and the last ends at 2.5.
    /// The third has the number -1, outside MIDI's range of 0 to 127, so the list also tries an
    /// entry that is no real note.
    /// </summary>
    private static void Notes() => new SceneObject("Notes").At(-6, 0.2f, 14).Add(new MidiExampleUsage
    {
        GizmoDistancePerSecond = 2,
        GizmoHeightPerNote = 0.1f,
        NoteInfoList =
        [
            new() { NoteNumber = 60, TimeMetric = 0, LengthMetric = 0.5 }, new() { NoteNumber = 64, TimeMetric = 0.5, LengthMetric = 0.5 },
            new() { NoteNumber = -1, TimeMetric = 1, LengthMetric = 0.5 }, new() { NoteNumber = 67, TimeMetric = 1.5, LengthMetric = 1 },
        ],
    });

    private static void Overlay()
    {
        var overlay = new SceneObject("Overlay");
        overlay.Add(new Canvas());
        UIRect.Of(overlay).Stretch();
        overlay.Text("Title", "", 80, Alignment.Top, new(0, -90), Colors.Yellow).Text = "TOOLS";
        overlay.Text("Hint", "", 40, Alignment.Top, new(0, -250), width: 1000).Text = "Click the floor to walk. Shift F10 shows the gizmos.";
        overlay.IconButton(ButtonNames.Back, Icons.Back, Colors.Blue, Alignment.TopLeft, new(110, -110), 110).OnClick.Wire(static () => Arcade.RequestLeave());

        var bar = overlay.Child("Bars");
        UIRect.Of(bar).Place(Alignment.Bottom, new(0, 160), new(900, 60));
        var sliders = new List<Slider>();
        // Offsets from the bar's centre: tracks 280 wide at steps of 300 leave gaps of 20, and the
        // outer edges at 440 either side stay inside the bar's 900.
        foreach (var (color, x) in (ReadOnlySpan<(Color, float)>)[(Colors.Red, -300), (Colors.Yellow, 0), (Colors.Green, 300)])
        {
            var track = bar.Panel("Track", Ui.Ink with { A = 0.4f }, Alignment.Center, new(x, 0), new(280, 40), Image.Round);
            // The fill is then anchored to the track's left edge with its pivot there too, so that
            // its length is measured from the left.
            var fill = track.SceneObject.Panel("Fill", color, Alignment.Left, Vector2.Zero, new(280, 40), Image.Round);
            (fill.UIRect.AnchorMin, fill.UIRect.AnchorMax, fill.UIRect.Pivot) = (Vector2.Zero, new(0, 1), new(0, 0.5f));
            // Not interactable, because the slider only displays a value and must not follow the
            // pointer.
            sliders.Add(track.SceneObject.Add(new Slider { FillRect = fill.UIRect, Interactable = false }));
        }

        var values = bar.Add(new MultipleValueUIBar { SliderList = sliders });
        // One value for each slider, in the order red, yellow, green; the negative one shows how
        // the bar treats values below zero.
        bar.Add(new TestMultipleValueUIBar { MultipleValueUIBar = values, ValueList = [0.3f, -0.6f, 0.9f] });
    }
}
