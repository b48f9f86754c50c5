/*
 * Builds the surroundings of a scene in the theme's colours, as scattered scenery or as a fixed
 * room. The outdoor methods get an object with a Backdrop from Empty, or from Grounded where the
 * ground is plain noise, then chain one Sprinkle for each layer of things. Empty also sets the fog
 * through the static Atmosphere, so merely building a backdrop changes the view. Room takes
 * neither path: it returns a plain SceneObject and leaves the fog as it was.
 */
namespace ZizKit.Scenery;

/// <summary>Settings in the theme's colours: <c>Backdrops.Meadow(scene.Theme).Clearing(width: 12)</c>. Each also sets a fog that suits it.</summary>
public static class Backdrops
{
    /// <summary>Towers that rise out of the haze, for a track high in the sky. Their tops are around <paramref name="height"/>.</summary>
    public static Backdrop SkyTowers(Theme theme, float height = -4)
    {
        // The box is 120 high and centred 60 below the origin, so the origin is the tower's top
        // and scaling leaves the top in place.
        var tower = Model.Of("Tower", static m => m.Add(Shapes.RoundedBox(4.5f, 120, 4.5f, 0.4f), Color.White, new(0, -60, 0)));
        // No ground is set, so the towers sink into haze. Height then puts tops from 12 below to 6
        // above the backdrop: -16 to 2 by default. Radius 3.2 just covers the box's half diagonal,
        // about 3.18.
        return Empty(nameof(SkyTowers), height, fog: (15, 110))
            .With(new(9, (tower, theme.Scenery)) { Density = 0.5f, Radius = 3.2f, Height = (-12, 6), IsWild = false });
    }

    /// <summary>
    /// Spacing and density together thin each layer: 8 x 8 squares half filled give at most about
    /// one tree in 128 square units, the pines one in 450.
    /// </summary>
    public static Backdrop Meadow(Theme theme, float height = 0) => Grounded(nameof(Meadow), theme, height)
        .With(new(8, (Nature.Trunk, Materials.Plain), (Nature.Crown, theme.Foliage)) { Variety = 0.25f, Density = 0.5f })
        .With(new(15, (Nature.Trunk, Materials.Plain), (Nature.PineCrown, theme.Foliage)) { Scale = (1, 1.6f), Density = 0.5f })
        .With(new(6, (Nature.Bush, theme.Foliage)) { Density = 0.35f, Radius = 1, Range = 60 });

    public static Backdrop City(Theme theme, float height = 0)
    {
        var city = Empty(nameof(City), height, fog: (30, 130));
        city.Ground = theme.Dye(Materials.Patterned(Color.White, Patterns.Grid(0.08f)), static palette => palette.Scenery.Lighter(0.6f));
        city.GroundTile = 3;
        var walls = theme.Dye(new Material(), static palette => palette.Scenery.Lighter(0.25f));
        // Scale (1, 1) overrides the default spread of 0.8 to 1.3, which keeps the low blocks one
        // size.
        return city
            .With(new(9, (Buildings.Block(storeys: 3), walls)) { Density = 0.75f, Radius = 3.2f, Scale = (1, 1), IsWild = false, Variety = 0.3f })
            .With(new(27, (Buildings.Block(storeys: 6), walls)) { Radius = 3.2f, Scale = (1.12f, 1.25f), IsWild = false, Variety = 0.3f });
    }

    public static Backdrop Sea(Theme theme, float height = 0)
    {
        var sea = Empty(nameof(Sea), height, fog: (35, 150));
        sea.Ground = theme.Dye(Materials.Patterned(Color.White, Patterns.Waves(0.07f)), static palette => palette.Water.Lighter(0.08f));
        (sea.GroundTile, sea.GroundDrift) = (5, new(0.05f, 0.03f));
        // At the largest scale an island needs 4 x 1.4 = 5.6 around it, 11.2 across, which still
        // fits its square of 19.
        return sea.With(new(19, (Nature.Island, Materials.Plain)) { Radius = 4, Variety = 0.04f, Scale = (0.8f, 1.4f) });
    }

    /// <summary>
    /// The small things stop at 70 and 90, short of the fog's end at 125; the mesas keep the
    /// unlimited range and so form the skyline.
    /// </summary>
    public static Backdrop Desert(Theme theme, float height = 0) => Grounded(nameof(Desert), theme, height)
        .With(new(26, (Nature.Mesa, theme.Scenery)) { Radius = 4.5f, Scale = (0.8f, 2), Variety = 0.08f })
        .With(new(10, (Nature.Cactus, theme.Foliage)) { Density = 0.45f, Radius = 1, Range = 90 })
        .With(new(8, (Nature.Rock, theme.Scenery)) { Density = 0.35f, Scale = (0.4f, 1.1f), Range = 70 });

    /// <summary>
    /// A plank floor and a papered wall <paramref name="wallDistance"/> along z, with a window, shelves and plants,
    /// sized for a figure 2 high. Move or scale the object that is returned to suit the game.
    /// </summary>
    public static SceneObject Room(Theme theme, float height = 0, float wallDistance = 6)
    {
        var room = new SceneObject(nameof(Room)).At(0, height, 0);
        // 50 by 25 repeats on the 80 by 40 wall make each 1.6 units square; change them along with
        // the wall's size or the dots stretch.
        var paper = theme.Dye(Materials.Patterned(Color.White, Patterns.Dots(0.06f), 50, 25), static palette => palette.Sky.Lighter(0.35f));
        room.Child("Floor").Shows(Shapes.Floor(80, 80, tile: 4), Materials.Patterned(Colors.Sand, Patterns.Planks(0.14f))).CastingNoShadow();
        // A floor mesh pitched upright serves as the wall. It is 40 high about its centre, so
        // raising it 20 rests its lower edge on the floor.
        room.Child("Wall").At(0, 20, wallDistance).Turned(pitch: -90).Shows(Shapes.Floor(80, 40), paper).CastingNoShadow();
        room.Child("Furniture").At(0, 0, wallDistance).Shows(Model.Of(Furnish));
        return room;
    }

    /// <summary>
    /// Positions are relative to the wall's foot, with negative z toward the room.
    /// </summary>
    private static void Furnish(Model room)
    {
        room.Add(Shapes.Box(80, 0.35f, 0.15f), Color.White, new(0, 0.17f, 0))
            .Add(Shapes.RoundedBox(2.7f, 2.9f, 0.2f), Color.White, new(-2.2f, 3.8f, 0))
            .Add(Shapes.RoundedBox(2.8f, 0.14f, 0.7f), Colors.Wood, new(2.2f, 3.4f, -0.3f))
            .Pair(Shapes.Cone(0.35f, 0.8f, 0.5f), Colors.Orange, new(4, 0.4f, -0.8f))
            .Pair(Nature.Crown, Colors.Green, new(4, 0, -0.8f), scale: new(0.5f));
        // The remainder picks the column and the whole-number division the row: pane 3 lands at x
        // -1.6, y 4.45. Panes are 0.24 deep against the frame's 0.2, so they show on its face.
        for (var pane = 0; pane < 4; pane++)
            room.Add(Shapes.Box(1.1f, 1.2f, 0.24f), Colors.Glass, new(-2.8f + pane % 2 * 1.2f, 3.15f + pane / 2 * 1.3f, 0));
        // An unscaled book's foot, 3.87 - 0.4, meets the shelf's top, 3.4 + 0.07. Heights cycle
        // through 1, 1.1 and 1.2.
        for (var book = 0; book < 6; book++)
            room.Add(Shapes.RoundedBox(0.26f, 0.8f, 0.5f), Colors.Distinct(book), new(1.3f + book * 0.3f, 3.87f, -0.3f), scale: new(1, 1 + book % 3 * 0.1f, 1));
    }

    private static Backdrop Grounded(string name, Theme theme, float height)
    {
        var backdrop = Empty(name, height, fog: (30, 125));
        backdrop.Ground = theme.Dye(Materials.Patterned(Color.White, Patterns.Noise(0.07f)), static palette => palette.Ground);
        backdrop.GroundTile = 24;
        return backdrop;
    }

    private static Backdrop Empty(string name, float height, (float Start, float End) fog)
    {
        Atmosphere.SetFog(fog.Start, fog.End);
        return new SceneObject(name).At(0, height, 0).Add<Backdrop>();
    }
}
