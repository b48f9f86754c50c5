namespace ZizFramework.Geometry;

/// <summary>Draws strokes from screen points just in front of a camera, each on the next line of its list.</summary>
public sealed class LineRendererController : Component
{
    public Camera Camera = null!;
    public List<LineRenderer> LineRendererList = [];
    public float PointCameraDistance = 1;
    public int CurrentIndex;

    public void AddPoint(Vector3 screenPoint) => LineRendererList[CurrentIndex].AddPosition(Camera.ScreenPointToRay(screenPoint).PointAt(PointCameraDistance));

    public void SetNewStroke() => CurrentIndex++;

    public void Clear()
    {
        foreach (var line in LineRendererList)
            line.PositionCount = 0;

        CurrentIndex = 0;
    }
}
