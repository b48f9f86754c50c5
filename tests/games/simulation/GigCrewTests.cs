using ZizGames.Simulation.GigCrew;

namespace ZizGames.Tests.Simulation;

public sealed class GigCrewTests : EngineTest
{
    public GigCrewTests()
    {
        Load(new GigCrewGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();

    private static GigCrewUnloadingMainDraggableController Boxes => Scene.Find<GigCrewUnloadingMainDraggableController>()!;

    [Fact]
    public void Debug()
    {
        var boxes = Boxes;
        var door = boxes._doorContainer;
        Seconds(1);
        foreach (var b in boxes._draggableObjectList)
            Console.WriteLine($"box {b.Position} still {b.IsStill} in {b.CurrentContainer?.SceneObject.Name}");
        var box = boxes._draggableObjectList[0];
        var at = OnScreen(box.Position + new Vector3(0, 0.25f, -0.25f));
        Press(at);
        Frames(2);
        Console.WriteLine($"current {boxes.CurrentDraggableObject != null} pos {box.Position}");
        var left = door.RootTransform.Position.X - door.Width / 2;
        MoveTo(OnScreen(new Vector3(left + 0.25f, 0.12f, 1)), frames: 20);
        Console.WriteLine($"dragged pos {box.Position}");
        Release();
        Seconds(1);
        Console.WriteLine($"released pos {box.Position} in {box.CurrentContainer?.SceneObject.Name} still {box.IsStill}");
    }
}
