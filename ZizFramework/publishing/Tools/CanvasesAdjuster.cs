/*
 * Switches overlay canvases to camera mode and later undoes it, keeping a per-scene record of what
 * was changed. ForceCameraRenderMode fills the record by index into the canvas list and
 * RestoreOriginalRenderModes reads it by the same index, so the list must stay the same between
 * the two. Each force needs its restore before the next force, which starts a new record.
 */
namespace ZizFramework.Publishing;

/// <summary>Renders the scene's overlay canvases through a camera for a while, as a capture needs, and puts them back.</summary>
public static class CanvasesAdjuster
{
    private sealed class Memory
    {
        public Canvas[]? allCanvases;
        /// <summary>
        /// This and the two arrays below run parallel to allCanvases: index i describes canvas i.
        /// </summary>
        public bool[] canvasModified = [];
        public Camera?[] originalRenderCameras = [];
        public float[] originalCanvasPlaneDistances = [];
    }

    private static readonly SceneLocal<Memory> _memory = new(static () => new Memory());

    private static Memory State => _memory.Value;

    /// <summary>Every canvas of the scene, inactive ones too, root object by root object.</summary>
    public static void Setup()
    {
        Canvas[] found = [];
        foreach (var transform in Scene.FindAll<Transform>(includeInactive: true))
        {
            // Starting only at root objects collects each canvas once; searching from nested
            // objects too would find the same canvas again.
            if (transform.Parent == null)
                found = CombineWith(found, [.. transform.SceneObject.GetAllInChildren<Canvas>(includeInactive: true)]);
        }

        State.allCanvases = found;
    }

    public static void SetupIfNecessary()
    {
        var canvases = State.allCanvases;
        // Rescans when there is no list yet or an entry has become null. Canvases added since the
        // last scan do not trigger it; call Setup for those.
        if (canvases == null || Array.Exists(canvases, static canvas => canvas == null))
            Setup();
    }

    public static bool AnyOverlayCameras()
    {
        SetupIfNecessary();
        return Array.Exists(State.allCanvases!, static canvas => canvas.Mode == CanvasMode.Overlay);
    }

    public static void ForceCameraRenderMode(Camera camera)
    {
        SetupIfNecessary();
        var state = State;
        var canvases = state.allCanvases!;
        state.canvasModified = new bool[canvases.Length];
        state.originalRenderCameras = new Camera?[canvases.Length];
        state.originalCanvasPlaneDistances = new float[canvases.Length];
        for (var i = 0; i < canvases.Length; i++)
        {
            var canvas = canvases[i];
            if (canvas.Mode != CanvasMode.Overlay)
                continue;

            state.canvasModified[i] = true;
            state.originalRenderCameras[i] = canvas.Camera;
            state.originalCanvasPlaneDistances[i] = canvas.PlaneDistance;
            canvas.Mode = CanvasMode.Camera;
            // Sits a tenth beyond the near plane so that it is not clipped: a near clip of 0.3
            // gives 0.33.
            canvas.PlaneDistance = camera.NearClip * 1.1f;
            canvas.Camera = camera;
        }
    }

    public static void RestoreOriginalRenderModes()
    {
        var state = State;
        var canvases = state.allCanvases ?? [];
        // The second bound covers a restore without a force, when canvasModified is still empty.
        for (var i = 0; i < canvases.Length && i < state.canvasModified.Length; i++)
        {
            if (!state.canvasModified[i] || canvases[i] == null)
                continue;

            canvases[i].Camera = state.originalRenderCameras[i];
            canvases[i].PlaneDistance = state.originalCanvasPlaneDistances[i];
            canvases[i].Mode = CanvasMode.Overlay;
            // Clearing the mark makes a second restore leave this canvas alone.
            state.canvasModified[i] = false;
        }
    }

    public static T[] CombineWith<T>(T[] arrayA, T[] arrayB) => [.. arrayA, .. arrayB];
}
