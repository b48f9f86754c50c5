/*
 * Builds the fixed scenery from primitive shapes: the yard around the play area, and a still robot
 * and bomb for the menu. Both methods hang their objects under one new child of the given world
 * and return that child, so a caller can handle each set as a whole. They share no state, and
 * neither needs the other to run first.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A fenced-off corner of a depot yard where bombs are made safe, and what stands behind the menu.</summary>
public static class WireCutterBotScenery
{
    /// <summary>
    /// Props are laid out around the world origin, which is also the levels' bomb point, so the
    /// middle must stay clear for the robot and bomb.
    /// </summary>
    public static SceneObject Yard(SceneObject world, Theme theme)
    {
        var yard = world.Child("Yard");
        yard.Child("Ground").Shows(Floor(60, 60, tile: 3), Materials.Patterned(Color.Hex(0xB8B2A6), Patterns.Noise(0.15f), 20, 20)).CastingNoShadow();
        // Half the 0.01 thickness as height rests the strip on the ground with its top just above
        // it, so the two surfaces don't flicker. It runs from z -8 to 1.
        yard.Child("Track").At(0, 0.005f, -3.5f).Shows(Box(1.6f, 0.01f, 9), Materials.Patterned(Color.Hex(0x8E8A82), Patterns.Hazard(Colors.Yellow, Colors.Ink), 1, 6)).CastingNoShadow();
        yard.Child("Back Wall").At(0, 0, 4.5f).Shows(Model.Of("WireCutterBot wall", static m =>
        {
            m.Add(Box(16, 3.2f, 0.4f), Color.Hex(0x9C8F7E), new(0, 1.6f, 0.2f));
            // Sacks 0.9 wide stand 1 apart, from x -4 to 4; odd ones sit 0.01 higher to break the
            // line.
            for (var sack = 0; sack < 9; sack++)
                m.Add(RoundedBox(0.9f, 0.4f, 0.5f, 0.15f), Color.Hex(0xC2AE7F), new(-4 + sack * 1, 0.2f + sack % 2 * 0.01f, -0.3f));
            // One sack fewer and a half step over: the first, at -3.5, covers the gap between
            // those at -4 and -3.
            for (var sack = 0; sack < 8; sack++)
                m.Add(RoundedBox(0.9f, 0.4f, 0.5f, 0.15f), Color.Hex(0xB59F6E), new(-3.5f + sack * 1, 0.6f, -0.3f));
        })).CastingNoShadow();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-3.2f, 1), (3.2f, 1.5f), (-3.5f, -2.5f), (3.4f, -3)])
            yard.Child("Cone").At(x, 0, z).Shows(Things.TrafficCone);
        yard.Child("Barrier L").At(-2.4f, 0, 2).Turned(yaw: 80).Shows(Buildings.Fence(3));
        yard.Child("Barrier R").At(2.4f, 0, 2).Turned(yaw: -80).Shows(Buildings.Fence(3));
        return yard;
    }

    /// <summary>Behind the menu: a bomb on its stand with its wires, and the robot's tracks and arm before it.</summary>
    public static SceneObject Showcase(SceneObject world)
    {
        var show = world.Child("Showcase").At(0, 0, 0);
        // Both rods and the steel ball meet at (0.2, 1.6, 0.55); move all three together or the
        // elbow comes apart.
        show.Child("Robot").At(0, 0, -0.4f).Shows(Model.Of("WireCutterBot showcase robot", static m => m
            .Add(RoundedBox(0.86f, 0.32f, 1.1f, 0.06f), Colors.Orange, new(0, 0.36f, 0))
            .Pair(RoundedBox(0.2f, 0.3f, 1.24f, 0.12f), Colors.Ink, new(0.5f, 0.17f, 0))
            .Add(Cylinder(0.16f, 0.62f, bevel: 0.03f, sides: 18), Colors.Orange.Darker(0.1f), new(0, 0.82f, 0.15f))
            .Rod(new(0, 1.2f, 0.15f), new(0.2f, 1.6f, 0.55f), 0.06f, Colors.Yellow)
            .Rod(new(0.2f, 1.6f, 0.55f), new(0.3f, 1.3f, 1.05f), 0.05f, Colors.Yellow)
            .Add(Sphere(0.1f, 12), Colors.Steel, new(0.2f, 1.6f, 0.55f))));
        // The case's front lies 0.05 behind this plane, so the wires hang clear of it.
        var wires = show.Child("Wires").At(0, 0, WireCutterBotTemplates.FaceZ);
        // The colour is part of each model's key because the lambda builds it into the model.
        foreach (var (colour, x) in (ReadOnlySpan<(Color, float)>)[(Colors.Red, -0.4f), (Colors.Blue, -0.1f), (Colors.Yellow, 0.2f), (Colors.Green, 0.5f)])
            wires.Child("Wire").At(x, 0, 0).Shows(Model.Of(("WireCutterBot showcase wire", colour), m => m.Rod(new(0, 1.5f, 0), new(0, 1.0f, 0), 0.022f, colour)));
        // Sizes, colours and offsets repeat those of the levels' bomb case and stand, so a change
        // there has to be made here too for the menu to match.
        show.Child("Case").At(0, 0, 0).Shows(Model.Of("WireCutterBot showcase case", static m => m
            .Add(RoundedBox(1.7f, 1.24f, 0.5f, 0.06f), Color.Hex(0x4B5A3C), new(0, 1.2f, WireCutterBotTemplates.FaceZ + 0.3f))
            .Add(RoundedBox(1.9f, 0.1f, 0.8f, 0.03f), Colors.Wood, new(0, 0.53f, WireCutterBotTemplates.FaceZ + 0.3f))));
        return show;
    }
}
