/*
 * Composes the scenes that are saved as pictures for a person to judge, so nothing in here checks
 * a result. Named turns a word into an action without running it; the action has to run inside a
 * loaded engine, as PixelChecks.SavePicture does. Compose, Board and Lettering each build a whole
 * scene from nothing, camera included, and share no state but the colour Ink. Compose hands its
 * parts to Road, Car and Hud, and the interface is made by Panel, Picture, Badge and Text, which
 * hang children on the parent they are given.
 */
using ZizKit.Catalogue;
using ZizKit.Modelling;
using ZizKit.Pictures;
using ZizKit.Props;
using ZizKit.Scenery;
using ZizKit.Theming;

namespace ZizPlaytest.Checks;

/// <summary>
/// A road race as a game would build it from the kit, with nothing set for looks but a palette: what every game looks like by default.
/// <c>playtest picture look [file] [width] [height]</c> saves a picture of it; <c>picture text</c> one of the text at many sizes, and
/// <c>picture KegFloat</c> one of a game's first moments.
/// </summary>
internal static class LookScene
{
    private static readonly Color Ink = Color.Hex(0x2A2E57);

    /// <summary>
    /// The three fixed names win over a game of the same name, since the catalogue is asked only
    /// when none of them matches. An unknown name throws here, at the lookup, before any scene is
    /// composed.
    /// </summary>
    public static Action Named(string name) => name switch
    {
        "look" => Compose,
        "text" => Lettering,
        "board" => Board,
        _ => Games.Named(name, ArcadeCatalogue.Games) is { } game ? game.Compose : throw new ArgumentException($"There is no picture called {name}: try look, text or a game."),
    };

    /// <summary>Rounded tiles on a white tray, seen from above against a violet sky: the other kind of scene that games show most.</summary>
    public static void Board()
    {
        // Made for what its construction sets up; the scene does not use the object afterwards.
        _ = new Theme(Palettes.Violet);
        new SceneObject("Camera").At(0, 16, -8.5f).Turned(pitch: 62).Add(new Camera { FieldOfView = 50 });
        new SceneObject("Tray").At(0, -0.3f, 0).Shows(Shapes.RoundedBox(7.4f, 0.6f, 8.6f, 0.4f, smoothness: 3), Color.White);
        for (var i = 0; i < 30; i++)
        {
            // Five columns by six rows: i = 13 gives column 3, row 2. The offsets 2.6 and 3.25 are
            // half of the four and five steps of 1.3, which centres the grid on the tray.
            var (column, row) = (i % 5, i / 5);
            var place = new Vector3(column * 1.3f - 2.6f, 0.25f, row * 1.3f - 3.25f);
            // Scatters seven empty slots without chance, at i = 1, 6, 10, 15, 19, 24 and 28, so
            // the board is the same in each run. A tile's colour index comes to (column + row) %
            // 4, so direct neighbours differ. Both kinds are raised by half their own height.
            if ((i * 7 + 3) % 9 < 2)
                new SceneObject("Slot").At(place with { Y = 0.02f }).Shows(Shapes.RoundedBox(1.1f, 0.04f, 1.1f, 0.1f), Color.Hex(0xE4E4F2));
            else
                new SceneObject("Tile").At(place).Shows(Shapes.RoundedBox(1.1f, 0.5f, 1.1f, 0.22f, smoothness: 2), Colors.Distinct(i * 5 % 4));
        }

        Text(new SceneObject("HUD").With(new Canvas()), "GREAT!", new(0, -300), 140, outline: 9, Alignment.Top);
    }

    /// <summary>Outlined text from 24 to 300 units high in three scripts, with a character that the face lacks.</summary>
    public static void Lettering()
    {
        new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, BackgroundColor = Color.Hex(0x7B6CFF) });
        var page = new SceneObject("Page").With(new Canvas());
        var top = -40f;
        foreach (var size in (float[])[24, 32, 48, 72, 110, 160, 300])
        {
            // Half of the line's height is taken before the text and half after, 1.3 times the
            // size in all, which is the height that Text gives the label. Size 24 moves top from
            // -40 to -55.6 for the label, then to -71.2. The seven sizes end near -1010; one more
            // needs room below that.
            top -= size * 0.65f;
            // Larger sizes get shorter words so that they fit the width of 1060. The outline grows
            // with the letters: 2 at size 24, 25 at size 300.
            Text(page, size < 100 ? "Ziz Ωμέγα Жизнь 漢 ?!" : size < 200 ? "Great Ψ Ж" : "Aφ", new(0, top), size, outline: size / 12, Alignment.Top, width: 1060);
            top -= size * 0.65f;
        }
    }

    public static void Compose()
    {
        var theme = new Theme(Palettes.Sunset);
        new SceneObject("Camera").At(0, 8.5f, -10.5f).Turned(pitch: 19).Add(new Camera { FieldOfView = 58 });
        Backdrops.Meadow(theme).Clearing(width: 13);
        Road(length: 160);
        for (var i = 0; i < 16; i++)
        {
            // -1 for even i and 1 for odd, so the trees alternate between left and right.
            var side = i % 2 * 2 - 1;
            var leaves = i % 3 == 0 ? Colors.Green : Colors.Lime;
            // Remainders of the index stand in for chance, so that the trees look irregular yet
            // stay put. For i = 3, x is 7.5 + 1 * 0.6 = 8.1, z is 11.5 and the scale 1.46. The
            // distance from the middle stays within 7.5 and 9.9, clear of the kerbs at 4.9.
            new SceneObject("Tree").At(side * (7.5f + i * 37 % 5 * 0.6f), 0, i * 4.5f - 2).Turned(yaw: i * 47).Scaled(1.1f + i % 4 * 0.12f)
                .Shows(Nature.Trunk).Child("Crown").Shows(Nature.Crown, leaves);
        }

        Car(new(0.3f, 0, 2), Colors.Yellow);
        Car(new(-2.9f, 0, 10), Colors.Red);
        Car(new(2.9f, 0, 16), Colors.Blue);
        Car(new(0.2f, 0, 28), Colors.Purple);
        Hud();
    }

    /// <summary>
    /// The centre lies at length / 2 - 10, so a road of 160 runs from z = -10 to 150. Use a length
    /// that is a multiple of 4: only then is z / 2 whole in the loop and the stripes alternate
    /// evenly.
    /// </summary>
    private static void Road(float length)
    {
        var road = new SceneObject("Road").At(0, 0, length / 2 - 10);
        road.Child("Asphalt").At(0, 0.02f, 0).Shows(Shapes.Floor(9.4f, length), Colors.Asphalt).CastingNoShadow();
        // Made once and shared by all the pieces along the road. Kerbs are as long as the loop's
        // step of 2, so they meet end to end.
        var kerb = Shapes.RoundedBox(0.7f, 0.3f, 2, 0.12f);
        var dash = Shapes.Box(0.16f, 0.02f, 1.7f);
        for (var z = -length / 2; z < length / 2; z += 2)
        {
            // With length 160, z starts at -80, so z / 2 runs -40, -39, -38: white, red, white.
            // Comparing with 0 also works for negative odd numbers, whose remainder is -1.
            var stripe = Maths.RoundToInt(z / 2) % 2 == 0 ? Color.White : Colors.Red;
            road.Child("Kerb").At(-4.9f, 0.15f, z).Shows(kerb, stripe).CastingNoShadow();
            road.Child("Kerb").At(4.9f, 0.15f, z).Shows(kerb, stripe).CastingNoShadow();
            if (Maths.RoundToInt(z / 2) % 2 == 0)
            {
                // A dash on every other step leaves gaps of 2.3 between dashes of 1.7. Half its
                // thickness of 0.02 above the asphalt's 0.02 makes the height 0.03.
                road.Child("Dash").At(-1.55f, 0.03f, z).Shows(dash, Color.White).CastingNoShadow();
                road.Child("Dash").At(1.55f, 0.03f, z).Shows(dash, Color.White).CastingNoShadow();
            }
        }
    }

    private static void Car(Vector3 at, Color paint) => new SceneObject("Car").At(at).Shows(Vehicles.Car(paint));

    private static void Hud()
    {
        var hud = new SceneObject("HUD").With(new Canvas());
        var pause = Panel(hud, "Pause", Alignment.TopLeft, new(84, -104), new(96, 96), Color.White, 22);
        Picture(pause, Icons.Pause, new(44, 44), Ink);

        var bar = Panel(hud, "Progress", Alignment.Top, new(0, -104), new(420, 40), new Color(0.55f, 0.18f, 0.16f, 0.35f), Image.Round);
        bar.Child("Fill").Add(new Image { Color = Colors.Yellow, CornerRadius = Image.Round, FillMethod = FillMethod.FromLeft, FillAmount = 0.55f })
            .UIRect.Stretch(4, 4);
        Badge(bar, Alignment.Left, "5", Colors.Orange);
        Badge(bar, Alignment.Right, "6", Color.Hex(0x8C8FD0));

        var purse = Panel(hud, "Coins", Alignment.TopRight, new(-170, -104), new(196, 70), new Color(0.35f, 0.1f, 0.12f, 0.35f), Image.Round);
        var coin = Panel(purse, "Coin", Alignment.Left, new(36, 0), new(56, 56), Colors.Yellow, Image.Round);
        // Cannot be null, as Panel puts an Image on whatever it returns.
        coin.Get<Image>()!.BottomTint = Colors.Orange;
        Text(purse, "240", new(30, 0), 40, outline: 0);

        Text(hud, "4th", new(0, -270), 150, outline: 9, Alignment.Top);
    }

    private static SceneObject Panel(SceneObject parent, string name, Alignment anchor, Vector2 offset, Vector2 size, Color color, float corner)
    {
        var panel = parent.Child(name);
        panel.Add(new Image { Color = color, CornerRadius = corner }).UIRect.Place(anchor, offset, size);
        return panel;
    }

    private static void Picture(SceneObject parent, Sprite sprite, Vector2 size, Color color) =>
        parent.Child("Icon").Add(new Image { Sprite = sprite, Color = color, PreserveAspect = true }).UIRect.Place(Alignment.Center, Vector2.Zero, size);

    private static void Badge(SceneObject bar, Alignment side, string number, Color color)
    {
        // The white disc of 84 shows around the coloured face of 68 as a rim 8 wide.
        var badge = Panel(bar, "Badge", side, Vector2.Zero, new(84, 84), Color.White, Image.Round);
        var inner = Panel(badge, "Face", Alignment.Center, Vector2.Zero, new(68, 68), color, Image.Round);
        inner.Get<Image>()!.BottomTint = Colors.Shade(0.85f);
        Text(inner, number, Vector2.Zero, 46, outline: 5);
    }

    private static void Text(SceneObject parent, string text, Vector2 offset, float size, float outline, Alignment anchor = Alignment.Center, float width = 600)
    {
        var label = parent.Child("Text");
        // The box is 1.3 times as high as the letters. Lettering spaces its lines by the same
        // factor, so change the two together.
        label.Add(new Label { Text = text, FontSize = size }).UIRect.Place(anchor, offset, new(width, size * 1.3f));
        // Zero leaves the text plain, without a shadow either, as for the coins. Otherwise the
        // shadow falls by 0.8 of the outline: 7.2 units for an outline of 9.
        if (outline > 0)
        {
            label.Add(new UIOutline { Width = outline, EffectColor = Ink });
            label.Add(new UIShadow { Offset = new(0, -outline * 0.8f), EffectColor = Ink });
        }
    }
}
