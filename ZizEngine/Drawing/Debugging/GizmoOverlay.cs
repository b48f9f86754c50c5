/*
 * Stores debug lines with an expiry time and redraws them for each screen camera until they run
 * out. Present lets the scene's gizmo drawers add lines through Gizmos, DrawList.Collect calls
 * Submit to turn them into quads, and HandleInput drops the expired ones.
 */
namespace ZizEngine.Drawing;

/// <summary>Keeps the lines that <see cref="Gizmos"/> has drawn, and hands them to each camera as thin strips.</summary>
internal sealed class GizmoOverlay : EngineSystem
{
    private const float WidthInPixels = 4;

    private readonly List<Line> _lines = [];
    private readonly Mesh _strip = Mesh.Quad();
    private readonly Material _material = new(Shader.Sprite with { IsOnTop = true, IsFogged = false });

    public bool IsShown { get; set; }

    public Color Color { get; set; } = Color.White;

    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    public void Add(Vector3 from, Vector3 to, Color color, float seconds)
    {
        // With 0 seconds the line expires at the present time, so the next HandleInput removes it.
        if (IsShown)
            _lines.Add(new Line(from, to, color, Time.Elapsed + seconds));
    }

    public void Submit(DrawList list)
    {
        if (!IsShown || list.Camera.TargetTexture != null)
            return;

        Vector3 eye = list.Camera.Transform.Position, forward = list.Camera.Transform.Forward;
        foreach (var (from, to, color, _) in _lines)
        {
            var middle = (from + to) / 2;
            // World width of 4 pixels at the line's middle. An orthographic size of 5 gives 10 * 4
            // / 1920, about 0.021 units.
            var width = 2 * list.Camera.HalfSizeAt(Vector3.Dot(middle - eye, forward)).Y * WidthInPixels / Screen.Height;
            // At right angles to both the line and the view direction, which turns the strip's
            // flat side to the camera.
            var across = Vector3.Cross(to - from, list.Camera.IsOrthographic ? forward : middle - eye).Normalized * width;
            // The x axis is the whole line and the origin its middle, so local x from -0.5 to 0.5
            // runs from end to end.
            var placement = Matrix4x4.Create(new Vector4(to - from, 0), new Vector4(across, 0), new Vector4(forward, 0), new Vector4(middle, 1));
            list.Add(_strip, _material, placement, color);
        }
    }

    protected internal override void HandleInput() => _lines.RemoveAll(static line => line.Until <= Time.Elapsed);

    protected internal override void Present()
    {
        if (!IsShown)
            return;

        foreach (var drawer in Scene.FindAll<IDrawGizmos>())
        {
            (Color, Matrix) = (Color.White, Matrix4x4.Identity);
            try
            {
                drawer.OnDrawGizmos();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, drawer as Component);
            }
        }
    }

    protected internal override void SceneUnloaded() => _lines.Clear();

    private readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Until);
}
