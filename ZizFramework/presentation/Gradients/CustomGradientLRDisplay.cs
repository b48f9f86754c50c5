/*
 * Shows gradients as coloured lines in a square grid centred on the world origin. Instance finds
 * or creates the scene's display, and PreviewGradientsInScene takes template and spacing from the
 * preview asset, places the lines and fits the camera to the grid. Destroying the object frees the
 * scene's slot for a new display.
 */
namespace ZizFramework.Presentation;

/// <summary>Lays gradients out as lines in a grid, to look at them side by side.</summary>
public sealed class CustomGradientLRDisplay : Component
{
    public const string ObjectName = "CustomGradientLRDisplay";

    public static CustomGradientLRDisplay Instance
    {
        get
        {
            var display = Scene.Single<CustomGradientLRDisplay>();
            if (display == null)
            {
                display = new SceneObject(ObjectName).Add<CustomGradientLRDisplay>();
                Scene.SetSingle(display);
            }

            return display;
        }
    }

    public void PreviewGradientsInScene(List<Gradient> gradients)
    {
        var data = CustomGradientPreviewData.Instance;
        var (template, spacing) = data == null ? (null, new Vector2(1.5f)) : (data.GradientPreviewTemplate, data.Spacing);
        CustomGradientPreviewData.Unload();
        // Five gradients give a side of 3; with spacing 1.5 the origin is -1.5, so columns sit at
        // -1.5, 0 and 1.5.
        var side = (int)MathF.Ceiling(MathF.Sqrt(gradients.Count));
        var origin = spacing * ((1 - side) * 0.5f);
        for (var i = 0; i < gradients.Count && template != null; i++)
        {
            var (column, row) = (i % side, i / side);
            // The row is subtracted so that the first gradient gets the highest Y and later rows
            // go down.
            var position = new Vector3(origin.X + spacing.X * column, origin.Y + spacing.Y * (side - 1 - row), 0);
            Preview(Instantiate(template, position, Quaternion.Identity, Transform), gradients[i]);
        }

        var camera = CameraManager.Instance.Camera;
        camera.BackgroundColor = Color.Black;
        camera.Clear = CameraClear.Color;
        camera.IsOrthographic = true;
        // Orthographic size is half the view's height: spacing 1.5 and side 3 give 4.5, rounded up
        // to 5, halved to 2.5.
        camera.OrthographicSize = MathF.Ceiling(spacing.Y * side) * 0.5f;
    }

    public void ClearPreview() => Destroy(SceneObject);

    protected override void WhenDestroyed()
    {
        Log.Info($"{ObjectName} destroyed", this);
        // Clears the slot only while it holds this display, so a replacement stays registered.
        if (Scene.Single<CustomGradientLRDisplay>() == this)
            Scene.SetSingle<CustomGradientLRDisplay>(null);
    }

    private static void Preview(LineRenderer line, Gradient gradient)
    {
        line.ColorGradient = gradient.Clone();
        var keys = gradient.ColorKeys.Count;
        if (keys <= 2)
            return;

        // One point per colour key: three keys give Y -0.5, 0 and 0.5. With two or fewer the
        // template's own points stay.
        line.PositionCount = keys;
        for (var j = 0; j < keys; j++)
            line.SetPosition(j, new Vector3(0, -0.5f + j / (float)(keys - 1), 0));
    }
}
