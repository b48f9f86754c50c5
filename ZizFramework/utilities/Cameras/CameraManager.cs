namespace ZizFramework.Utilities;

/// <summary>The way to the scene's main camera.</summary>
public sealed class CameraManager : Component
{
    public Camera Camera = null!;
    public Transform CameraTransform = null!;

    public static CameraManager Instance
    {
        get
        {
            var manager = Scene.Single<CameraManager>();
            if (manager != null)
                manager.Setup();

            return manager!;
        }
    }

    /// <summary>Fills in whichever of the two references the scene left out.</summary>
    public void Setup()
    {
        if (Camera == null)
            Camera = Camera.Main!;

        if (CameraTransform == null && Camera != null)
            CameraTransform = Camera.Transform;
    }

    /// <param name="pos">Pixels in x and y, and the distance in front of the camera in z.</param>
    public Vector3 ScreenToWorldPosition(Vector3 pos) => Camera.ScreenToWorldPoint(pos);

    /// <summary>The left and right edge of an orthographic view, from its centre.</summary>
    public Vector2 GetHorizontalScreenBorders() => GetVerticalScreenBorders() * Screen.Width / Screen.Height;

    /// <summary>The lower and upper edge of an orthographic view, from its centre.</summary>
    public Vector2 GetVerticalScreenBorders() => new(-Camera.OrthographicSize, Camera.OrthographicSize);

    /// <summary>The point of the plane z = 0 that is seen at a screen position.</summary>
    public Vector3 GetZ0WorldPosition(Vector3 screenPosition) => Camera.ScreenPointToRay(screenPosition).PointAtZ(0);

    public Vector3 GetCurrentMousePositionZ0() => GetZ0WorldPosition(Input.PointerPosition.XY0);
}
