/*
 * Composes the jump HUD in code and hands back the pieces that have to be reached afterwards.
 * Build makes the dial first, since the gear hints hang from it, then the sign in the world, the
 * height and glide gauges, the praise and the distance. What is drawn goes under the scene's HUD,
 * while the views that drive it sit together on a separate "Jump Views" object and are given
 * references to it. After composing, two events do the work here: a gear change rewrites the gear
 * number and punches the dial, and the start of a ramp drive refills the praise phrases.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>What the player reads while jumping: the rev dial with its green band, the speed, the car's height, the glides left and the distance.</summary>
public sealed class RampHopperHud
{
    /// <summary>The best shift band on the dial, in the needle's shaped values: where 60 % and 80 % of the gear fall.</summary>
    public static readonly Vector2 BestBand = new(Shaped(0.6f), Shaped(0.8f));

    /// <summary>The praise for a shift, by how well it was timed: in the yellow, near the green, in the green.</summary>
    private static string[][] PraiseKeys =>
    [
        ["RampHopper_praise_okay", "RampHopper_praise_not_bad", "RampHopper_praise_fine"],
        ["RampHopper_praise_good", "RampHopper_praise_nice", "RampHopper_praise_smooth"],
        ["RampHopper_praise_perfect", "RampHopper_praise_awesome", "RampHopper_praise_superb"],
    ];

    /// <summary>
    /// An odd count puts one tick straight up: 25 ticks leave 24 gaps, so tick 12 has the value
    /// 0.5. The loop divides by the count less one, so there must be at least two.
    /// </summary>
    private const int DialTicks = 25;
    /// <summary>
    /// Measured from the needle's pivot, in the dial's own units. The disc behind is sized from it,
    /// 190 * 2 + 70 = 450 across, but the needle's length is set apart and must be kept shorter by
    /// hand.
    /// </summary>
    private const float DialRadius = 190;

    /// <summary>
    /// How far above the dial's top the gear hints stand, in screen pixels: between the distance and the hat bar, for the car sits
    /// over the dial and the praise for a shift rises from the rider's head.
    /// </summary>
    private const float HintsAboveDial = 960;

    /// <summary>
    /// Private, so that Build is the one way in from outside: Views and CurrentDistance are filled
    /// by its object initializer and would stay null without it.
    /// </summary>
    private RampHopperHud(RampHopperCarHeightView carHeight, RampHopperGlideCountView glides, RampHopperMomentTextController texts, Canvas releaseHint, Canvas holdHint, Canvas holdWorldHint)
    {
        (CarHeight, Glides, Texts, ReleaseHint, HoldHint, HoldWorldHint) = (carHeight, glides, texts, releaseHint, holdHint, holdWorldHint);
    }

    public RampHopperCarHeightView CarHeight { get; }

    public RampHopperGlideCountView Glides { get; }

    public RampHopperMomentTextController Texts { get; }

    /// <summary>
    /// A canvas inside the dial, created disabled. Nothing in this class enables it, so it is
    /// exposed for the caller to switch.
    /// </summary>
    public Canvas ReleaseHint { get; }

    public Canvas HoldHint { get; }

    /// <summary>
    /// Stands in the world and not on the dial, so hiding the dial does not hide it. Unlike the two
    /// dial hints it is not created with Enabled set to false.
    /// </summary>
    public Canvas HoldWorldHint { get; }

    /// <summary>The gauges' object, where views of the HUD go.</summary>
    public SceneObject Views { get; private set; } = null!;

    /// <summary>The distance flown so far, in whole metres.</summary>
    public RichLabel CurrentDistance { get; private set; } = null!;

    public static RampHopperHud Build(StandardScene scene, RampHopperMainController main, RampHopperGearController gears, RampHopperTemplates templates)
    {
        var hud = scene.Hud;
        var views = scene.Root.Child("Jump Views");
        // The returned holder becomes the parent of both gear hints, so this has to run before
        // them.
        var dial = Dial(hud, views, main, gears);
        var (release, hold) = GearHints(dial);
        var world = HoldSign(scene.World);
        var height = CarHeightGauge(hud, views, main);
        var glides = GlideGauge(hud, views, main);
        var texts = Praise(hud, views, main, gears);
        var distance = Distance(hud);
        return new RampHopperHud(height, glides, texts, release, hold, world) { Views = views, CurrentDistance = distance };
    }

    /// <summary>
    /// Ease in and out bends the scale, so a fraction of the gear does not fall at the same
    /// fraction of the dial. The band and the yellow limit both go through here; a limit given as a
    /// raw fraction would not line up with them.
    /// </summary>
    private static float Shaped(float fraction) => Curve.EaseInOut().Evaluate(fraction);

    /// <summary>The dial shows on the ramp only, and with it the gear hints under it.</summary>
    private static SceneObject Dial(SceneObject hud, SceneObject views, RampHopperMainController main, RampHopperGearController gears)
    {
        var holder = hud.Child("Gear Dial");
        holder.GetOrAdd<UIRect>().Place(Alignment.Bottom, new(0, 420), new(480, 300));
        var canvas = holder.Add(new Canvas { SortOrder = 11, Enabled = false });
        var disc = holder.Panel("Back", Ui.Ink with { A = 0.55f }, Alignment.Bottom, new(0, -190), new(DialRadius * 2 + 70, DialRadius * 2 + 70), Image.Round);
        disc.IsHitTarget = false;
        for (var i = 0; i < DialTicks; i++)
        {
            // Runs from 0 at the first tick to 1 at the last, both ends included.
            var value = i / (DialTicks - 1f);
            // Value 0 gives 90 degrees, which is left, 0.5 gives 0, straight up, and 1 gives -90,
            // right. The needle's RotationRange below has the same two ends; change them together
            // or the needle will point at the wrong colours.
            var angle = Maths.Lerp(90, -90, value) * MathF.PI / 180;
            // The order of the tests matters: green is tried first and takes both edges of the
            // band, red is then what lies above it, yellow what lies between the 40 % mark and the
            // band, and the rest stays faint white.
            var color = value >= BestBand.X && value <= BestBand.Y ? Colors.Green : value > BestBand.Y ? Colors.Red : value > Shaped(0.4f) ? Colors.Yellow : Color.White with { A = 0.6f };
            // Minus sine and cosine turn the angle into a direction with zero pointing up. The
            // first tick lands at (-190, 10), the middle one at (0, 200), the last at (190, 10);
            // the added 10 is the height of the needle's pivot.
            var tick = holder.Panel("Tick", color, Alignment.Bottom, new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * DialRadius + new Vector2(0, 10), new(26, 46), 10);
            // Back to degrees for the rotation, so that each tick points out from the pivot.
            tick.Transform.LocalRotation = Quaternion.Euler(0, 0, angle * 180 / MathF.PI);
        }

        var pivot = holder.Child("Needle Pivot");
        // Must stay at the same (0, 10) that the ticks are laid around, or the needle would turn
        // off centre.
        pivot.GetOrAdd<UIRect>().Place(Alignment.Bottom, new(0, 10), new(10, 10));
        // Centred 80 above the pivot and 170 long, it reaches from 5 below the pivot to 165 above,
        // short of the ticks' radius of 190. Turning the pivot swings it.
        var needle = pivot.Panel("Needle", Colors.Red, Alignment.Center, new(0, 80), new(18, 170), 9);
        needle.SceneObject.Add(new UIShadow { Offset = new(0, -5), EffectColor = Ui.Ink with { A = 0.5f } });
        pivot.Panel("Hub", Color.White, Alignment.Center, Vector2.Zero, new(54, 54), Image.Round);
        var speed = holder.RichText("Speed", 96, Alignment.Bottom, new(0, -140), Color.White, 300);
        holder.Text("Unit", "RampHopper_kmh", 40, Alignment.Bottom, new(0, -190), Colors.Cream, 300);
        var gear = holder.Number("Gear", 60, Alignment.Bottom, new(0, -70), Colors.Yellow, 300);
        // The index counts from zero, so the first of three gears reads 1/3. The text is written
        // on the event only, and this listener is not removed, so a second Build on the same
        // controller would add another.
        gears.OnGearChanged.AddListener(() => gear.Text = $"{gears.CurrentGearIndex + 1}/{gears.GearTimesList.Count}");
        views.Add(new RampHopperGearView { MainController = main, Controller = gears, Canvas = canvas, GearPointerTransform = pivot.Transform, RotationRange = new(90, -90), SpeedText = speed });
        gears.OnGearChanged.AddListener(() => holder.Transform.PunchScale(0.12f, 0.25f));
        return holder;
    }

    /// <summary>
    /// The gear hints ride with the dial, so they show on the ramp only, but stand high in the sky: a word across the car would hide
    /// what the player is watching.
    /// </summary>
    private static (Canvas Release, Canvas Hold) GearHints(SceneObject dial)
    {
        // Both hints put their word on the same spot, so they would overprint if enabled together.
        // The quicker, larger pulse and the green set the release apart from the hold.
        var release = HintCanvas(dial, "Release Hint");
        release.SceneObject.Text("Text", "RampHopper_release", 110, Alignment.Top, new(0, HintsAboveDial), Colors.Green, 900).SceneObject.Add(new Pulse { Amount = 0.15f, Period = 0.3f });
        var hold = HintCanvas(dial, "Hold Hint");
        hold.SceneObject.Text("Text", "RampHopper_hold", 80, Alignment.Top, new(0, HintsAboveDial), Colors.Yellow, 900).SceneObject.Add(new Pulse { Amount = 0.08f, Period = 0.8f });
        return (release, hold);
    }

    private static Canvas HoldSign(SceneObject world)
    {
        // The scale brings canvas units down to world units: the 700 by 300 set below becomes 8.4
        // by 3.6 in the world.
        var sign = world.Child("Hold Sign").At(-5.5f, 51, 12).Turned(yaw: -20).Scaled(0.012f);
        var canvas = sign.Add(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false });
        sign.GetOrAdd<UIRect>().SizeDelta = new(700, 300);
        sign.Icon("Hand", Icons.HandPressed, Color.White, Alignment.Center, new(-220, 0), 220).SceneObject.Add(new Pulse { Amount = 0.12f, Period = 0.6f });
        sign.Text("Text", "RampHopper_hold_short", 130, Alignment.Center, new(90, 0), Colors.Yellow, 460);
        return canvas;
    }

    /// <summary>
    /// Stretched over its parent, so that the words' offset from the top counts from the top of the
    /// dial, which both callers pass in.
    /// </summary>
    private static Canvas HintCanvas(SceneObject hud, string name)
    {
        var holder = hud.Child(name);
        holder.GetOrAdd<UIRect>().Stretch();
        return holder.Add(new Canvas { SortOrder = 11, Enabled = false });
    }

    private static RampHopperCarHeightView CarHeightGauge(SceneObject hud, SceneObject views, RampHopperMainController main)
    {
        var holder = hud.Child("Car Height");
        holder.GetOrAdd<UIRect>().Place(Alignment.Right, new(-90, 0), new(90, 620));
        var canvas = holder.Add(new Canvas { SortOrder = 11, Enabled = false });
        // 560 tall, centred in a holder of 620, which leaves 30 at each end. The green mark, 30
        // below the holder's top, therefore sits at the full end of the slider; resize one and the
        // other must follow.
        var slider = holder.Slider("Gauge", Colors.Orange, Alignment.Center, Vector2.Zero, new(70, 560), SliderDirection.BottomToTop);
        holder.Panel("Top", Colors.Green, Alignment.Top, new(0, -30), new(90, 16), 8);
        holder.Icon("Arrow", Icons.Arrow, Color.White, Alignment.Top, new(0, 60), 80);
        return views.Add(new RampHopperCarHeightView { MainController = main, CarHeightCanvas = canvas, CarHeightSlider = slider });
    }

    private static RampHopperGlideCountView GlideGauge(SceneObject hud, SceneObject views, RampHopperMainController main)
    {
        var holder = hud.Child("Glides");
        holder.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, -400), new(560, 90));
        var canvas = holder.Add(new Canvas { SortOrder = 11, Enabled = false });
        holder.Text("Word", "RampHopper_glides", 48, Alignment.Top, new(0, 30), Color.White, 560);
        var slider = holder.Gauge("Bar", Colors.Yellow, Alignment.Center, new(0, -30), new(520, 30));
        var chunks = holder.Child("Chunks");
        // At their own size, seven pieces of 56 with gaps of 14 take 476 of the 520; an eighth
        // would need 546.
        chunks.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, -80), new(520, 60));
        chunks.Add(new RowLayout { Spacing = 14 });
        // The image is made inside the callback so that the chunk view colours the image of its
        // own piece.
        var chunk = Template.Of("Glide Chunk", piece =>
        {
            var image = piece.Add(new Image { Sprite = Icons.Sparkle, Color = Color.White, PreserveAspect = true });
            image.UIRect.SizeDelta = new(56, 56);
            piece.Add(new RampHopperGlideChunkView { ImageToColor = image });
        });
        var gradient = new Gradient { ColorKeys = [(0, Colors.Red), (0.5f, Colors.Yellow), (1, Colors.Green)] };
        return views.Add(new RampHopperGlideCountView { MainController = main, GlideCountCanvas = canvas, GlideCountSlider = slider, Gradient = gradient, ChunkTemplate = chunk, ChunkRoot = chunks.Get<UIRect>()! });
    }

    private static RampHopperMomentTextController Praise(SceneObject hud, SceneObject views, RampHopperMainController main, RampHopperGearController gears)
    {
        var root = hud.Child("Praise");
        root.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, 60), new(10, 10));
        // One entry for each row of PraiseKeys, matched by index from the yellow to the green. A
        // fourth row of keys without a fourth entry would run out of range in the listener below.
        var phrases = new RewardTextDataManager { DataList = [new(), new(), new()] };
        // Words are chosen once a run starts, in the language the player reads then; none is chosen while the scene is composed.
        main.OnGameplayStateChanged.AddListener(state =>
        {
            if (state != RampHopperMainController.GameplayStateType.DrivingOnRamp)
                return;

            // The property builds new arrays at each read, so it is read once and kept for the
            // loops.
            var keys = PraiseKeys;
            for (var band = 0; band < keys.Length; band++)
            {
                // Emptied first, or a second run would add the same three phrases again. The lists
                // are refilled in place, in the same object the controller receives as TextData.
                phrases.DataList[band].PhraseList.Clear();
                foreach (var key in keys[band])
                    phrases.DataList[band].PhraseList.Add(ZizKit.Language.Texts.Get(key));
            }
        });
        return views.Add(new RampHopperMomentTextController
        {
            TextData = phrases,
            GearController = gears,
            GearShiftMomentFloatingTextTemplate = FloatingWords.Template(size: 120, color: Colors.Yellow),
            FloatingTextCustomRootTransform = root.Get<UIRect>()!,
            MainController = main,
        });
    }

    private static RichLabel Distance(SceneObject hud)
    {
        var holder = hud.Child("Distance");
        holder.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, -230), new(500, 120));
        var current = holder.RichText("Current", 100, Alignment.Center, new(-30, 0), Color.White, 400);
        // A label of its own, written directly, so that updating the number leaves the unit alone.
        holder.Text("Unit", "", 60, Alignment.Center, new(150, -10), Colors.Cream, 120).Text = "m";
        return current;
    }
}
