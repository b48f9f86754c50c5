namespace ZizGames.Painting.HingeBrush;

/// <summary>For the menu: a small floor, half of it painted in a swept fan, with the stick lying across it, above the level's label.</summary>
public static class HingeBrushShowcase
{
    public static SceneObject Build(SceneObject world, HingeBrushTemplates templates)
    {
        // Smaller than a playing floor and a little nearer, so that it sits between the goal and the level's label.
        var showcase = world.Child("Showcase").At(0, 0, -0.3f).Scaled(0.85f, 0.85f, 0.85f);
        var surface = Materials.Matt(Color.Hex(0xF4F1EA));
        var paint = Materials.Matt(Color.Hex(0xFF6F91));
        for (var x = -1; x <= 1; x++)
        {
            for (var z = -1; z <= 2; z++)
            {
                var tile = showcase.Child("Tile").At(x, 0, z);
                tile.Child("Block").At(0, -0.32f, 0).Shows(Shapes.RoundedBox(1, 0.6f, 1, 0.05f), templates.Tiles);
                tile.Child("Top").At(0, 0, 0).Shows(Shapes.Floor(1, 1), x + z < 1 ? paint : surface).CastingNoShadow();
            }
        }

        var stick = showcase.Child("Stick").At(0, HingeBrushTemplates.StickHeight, 0).Turned(yaw: -35);
        stick.Child("Pivot Cube").Shows(Shapes.RoundedBox(0.25f, 0.25f, 0.25f, 0.06f), templates.Stick);
        stick.Child("Rod").At(0.5f, 0, 0).Turned(roll: 90).Shows(Shapes.Cylinder(0.075f, 1, sides: 12), templates.Stripes);
        stick.Child("Far Cube").At(1, 0, 0).Shows(Shapes.RoundedBox(0.25f, 0.25f, 0.25f, 0.06f), templates.Stick);
        return showcase;
    }
}
