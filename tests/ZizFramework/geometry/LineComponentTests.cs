/*
 * Tests components that set the points or colours of a line renderer: shapes, curves, ray casts,
 * drawn strokes and a fade. OnLine places such a component beside a line renderer, and the tests
 * then call it directly or let frames and physics steps run. Results are read from the line's
 * positions or its gradient. Most expected numbers follow from the components' default sizes.
 */
namespace ZizFramework.Tests;

public sealed class LineComponentTests : EngineTest
{
    /// <summary>
    /// The line renderer goes on first, so it is already there when the component is added.
    /// </summary>
    private static T OnLine<T>(T component) where T : Component => new SceneObject(typeof(T).Name).With(new LineRenderer()).Add(component);

    [Fact]
    public void A_rounded_rectangle_runs_from_the_top_middle_round_and_back()
    {
        var rectangle = OnLine(new LineRendererRoundedRectangleController());
        rectangle.Apply();
        var points = rectangle.LR.Positions.ToArray();

        // One point at each end, one where the first corner begins and 15 for each of the four
        // corners make 2 + 1 + 60 = 63.
        Assert.Equal(63, points.Length);
        Assert.Equal((new Vector3(0, 1, 0), new Vector3(0, 1, 0)), (points[0], points[^1]));
        AssertNear(new Vector3(1.25f, 1, 0), points[1]);
        // The first corner's arc has its own starting point, so it repeats the one before it.
        AssertNear(points[1], points[2]);
        AssertNear(new Vector3(1.5f, 0.75f, 0), points[16]);
        AssertNear(new Vector3(-1.5f, 0.75f, 0), points[47]);
        AssertNear(new Vector3(-1.25f, 1, 0), points[61]);
        Assert.All(points, point => Assert.True(MathF.Abs(point.X) <= 1.5001f && MathF.Abs(point.Y) <= 1.0001f));
    }

    [Fact]
    public void A_circle_ends_where_it_began()
    {
        var circle = OnLine(new LineRendererToCircle { Count = 90, Radius = 2 });
        circle.Apply();
        var points = circle.LR.Positions.ToArray();

        Assert.Equal(90, points.Length);
        AssertNear(points[0], points[^1]);
        Assert.All(points, point => AssertNear(2, point.Length()));
        // Ninety points with the last on the first leave 89 chords, which fall about 0.003 short
        // of the full circumference.
        Assert.Equal(2 * MathF.Tau, points.Zip(points.Skip(1), Vector3.Distance).Sum(), 0.01f);
    }

    [Fact]
    public void A_line_bent_by_a_curve_stops_short_of_both_ends()
    {
        var bent = OnLine(new SetLineRendererByCurve { Start = new SceneObject("Start").Transform, End = new SceneObject("End").At(10, 0, 0).Transform });
        bent.Generate();
        var points = bent.LineRenderer.Positions.ToArray();

        Assert.Equal(50, points.Length);
        AssertNear(new Vector3(0.1f, 0.5f, 0), points[0]);
        AssertNear(new Vector3(9.9f, 0.75f, 0), points[^1]);
        Assert.True(points.Zip(points.Skip(1)).All(pair => pair.Second.Y >= pair.First.Y && pair.Second.X > pair.First.X));
    }

    [Fact]
    public void The_multi_line_makes_or_drops_only_the_lines_that_differ()
    {
        var template = Template.Of("Strand", strand => strand.Add<LineRenderer>());
        var points = Enumerable.Range(0, 3).Select(i => new SceneObject($"Point {i}").At(i, 0, 0).Transform).ToList();
        var lines = Spawn(new LineRendererMultipleEffectController
        {
            LineRendererTemplate = template,
            DataList = [new() { TransformList = points }, new() { TransformList = points[..2] }],
            OffsetForAllPoints = Vector3.Up,
        });
        // Updating is switched on by this call, after which frames must pass before lines appear.
        lines.SetCanUpdate(true);
        Frames(3);

        Assert.Equal(2, lines.Transform.ChildCount);
        Assert.Equal(new Vector3(2, 1, 0), lines.GetAllInChildren<LineRenderer>()[0].GetPosition(2));
        lines.DataList.Add(new() { TransformList = points });
        Frames(3);
        Assert.Equal(3, lines.Transform.ChildCount);
        // Removing the first two entries leaves one, and the surplus children have to be gone
        // after a few frames.
        lines.DataList.RemoveRange(0, 2);
        Frames(3);
        Assert.Equal(1, lines.Transform.ChildCount);
    }

    [Fact]
    public void A_ray_line_reaches_what_it_hits_or_its_full_length()
    {
        new SceneObject("Wall").At(0, -3, 0).Add(new BoxCollider { Size = new Vector3(10, 1, 10) });
        // The wall's top is at -2.5, further than the vector's length of 2, so the vector sets the
        // direction and not the reach. The inverted order puts the hit at index 0 and the origin
        // at 1.
        var down = OnLine(new LineRendererRaycastDraw { UseCustomCastVector = true, CustomCastVector = 2 * Vector3.Down, InvertPointOrder = true });
        var sideways = OnLine(new LineRendererRaycastDraw());
        var forward = new SceneObject("Forward").At(0, -3, -6).With(new LineRenderer()).Add(new LineRendererRaycastWorld { CastDistanceLengthOffset = 0.5f });
        Steps(2);

        AssertNear(new Vector3(0, -2.5f, 0), down.LR.GetPosition(0));
        Assert.Equal(Vector3.Zero, down.LR.GetPosition(1));
        Assert.Equal(new Vector3(100, 0, 0), sideways.LR.GetPosition(1));
        // The near face is at Z -5, 1 unit from the start at -6, and the offset of 0.5 carries the
        // line into the wall. The point is relative to the object, so it reads 1.5.
        AssertNear(new Vector3(0, 0, 1.5f), forward.LR.GetPosition(1));
    }

    [Fact]
    public void Strokes_go_to_the_next_line_and_a_clear_starts_over()
    {
        var camera = new SceneObject("Camera").At(0, 0, -10).Add<Camera>();
        var strokes = Spawn(new LineRendererController { Camera = camera, LineRendererList = [Spawn(new LineRenderer()), Spawn(new LineRenderer())] });
        strokes.AddPoint(Screen.Center.XY0);
        strokes.SetNewStroke();
        strokes.AddPoint(Screen.Center.XY0);
        strokes.Clear();
        // After a clear this point must land on the first line again. If the stroke index were
        // kept, it would go to the second.
        strokes.AddPoint(Screen.Center.XY0);

        AssertNear(camera.ScreenPointToRay(Screen.Center).Origin + Vector3.Forward, strokes.LineRendererList[0].GetPosition(0));
        Assert.Equal((1, 0), (strokes.LineRendererList[0].PositionCount, strokes.LineRendererList[1].PositionCount));
    }

    [Fact]
    public void A_sweep_without_a_pause_resets_in_the_frame_that_ends_it()
    {
        var line = Spawn(new LineRenderer());
        line.ColorGradient.AlphaKeys = [(0, 0.2f), (0.5f, 1), (1, 0.2f)];
        var fade = line.SceneObject.Add(new LineRendererRadialFade { DelayAfterDone = 0, Duration = 0.1f });
        fade.StartFade();
        Frames(3);
        // Three frames are about half of the 0.1 duration, so the middle of the sweep is near 0.5.
        Assert.Equal(0.5f, line.ColorGradient.AlphaKeys[2].Time, 0.02f);
        Frames(4);

        // Seven frames exceed the duration, and with no delay the keys are already back at the
        // start, 0.01 apart.
        Assert.Equal([0, 0.01f, 0.02f], line.ColorGradient.AlphaKeys.ToArray().Select(key => key.Time));
        var colour = Spawn(new SetLineRendererColor { LineRenderer = line });
        colour.SetColor();
        Assert.Equal((Color.White, Color.White), (line.StartColor, line.EndColor));
    }
}
