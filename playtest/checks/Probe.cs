using ZizDesktop.Windowing;

namespace ZizPlaytest.Checks;

/// <summary>What a check works with: a fresh engine, the window, and a list for what it finds wrong.</summary>
internal sealed class Probe(Window window, Engine engine)
{
    public const int Width = 270, Height = 480;

    private const float Tolerance = 0.06f;

    public Window Window => window;

    public Engine Engine => engine;

    public Texture Picture { get; private set; } = null!;

    public List<string> Complaints { get; } = [];

    public void Show(Action compose)
    {
        engine.Load(compose);
        Refresh();
    }

    /// <summary>Plays a frame and takes a new picture.</summary>
    public void Refresh()
    {
        engine.RunFrame();
        Picture = window.Capture(Width, Height);
    }

    public Color AtScreen(Vector2 point) => Picture.GetPixel((int)(point.X * Width / Screen.Width), (int)(point.Y * Height / Screen.Height));

    /// <summary>Where the main camera shows a point of the world.</summary>
    public Color At(float x, float y, float z = 0) => AtScreen(Camera.Main.WorldToScreenPoint(new Vector3(x, y, z)).AsVector2());

    public void Expect(Color found, Color expected, string what) =>
        Expect(Vector4.LessThanAll(Vector4.Abs(found.AsVector - expected.AsVector), new Vector4(Tolerance)), $"{what}: {found} instead of {expected}");

    public void Expect(bool holds, string complaint)
    {
        if (!holds)
            Complaints.Add(complaint);
    }
}
