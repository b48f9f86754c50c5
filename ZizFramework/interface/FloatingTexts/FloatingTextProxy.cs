/*
 * Gives callers one way to spawn floating texts, whichever spawner the scene has. Instance finds
 * or makes the proxy, looks up both spawners once and registers it, and each spawn method then
 * forwards to FloatingTextUI or, without one, to FloatingTextController. At least one of the two
 * must exist by the first use of Instance.
 */
namespace ZizFramework.Interface;

/// <summary>Spawns floating texts through <see cref="FloatingTextUI"/> when the scene has one, else through the pooled controller.</summary>
public sealed class FloatingTextProxy : Component
{
    private FloatingTextUI? _floatingTextUI;
    private FloatingTextController? _floatingTextController;

    /// <summary>Made on first use; which spawner it uses is settled then.</summary>
    public static FloatingTextProxy Instance
    {
        get
        {
            var proxy = Scene.Single<FloatingTextProxy>();
            if (proxy != null)
                return proxy;

            // A proxy already placed in the scene is preferred to a new object.
            proxy = Scene.Find<FloatingTextProxy>();
            if (proxy == null)
                proxy = new SceneObject("FloatingTextProxy").Add<FloatingTextProxy>();

            proxy._floatingTextUI = FloatingTextUI.Instance;
            proxy._floatingTextController = FloatingTextController.Instance;
            // Registered after its spawners are set; later calls return early above and do not
            // look them up again.
            Scene.SetSingle(proxy);
            return proxy;
        }
    }

    /// <summary>
    /// The controller returns its mover, so its SceneObject is taken to match what FloatingTextUI
    /// returns.
    /// </summary>
    public SceneObject SpawnWorldSpaceFloatingText(string text, Vector3 startPosition, SceneObject? template = null) =>
        _floatingTextUI != null
            ? _floatingTextUI.SpawnWorldSpaceFloatingText(text, startPosition, template)
            : _floatingTextController!.SpawnWorldSpaceFloatingText(text, startPosition, template).SceneObject;

    /// <summary>
    /// The controller's Full method is called directly, so its default parent and offsets do not
    /// apply; the text starts from the root's anchored position.
    /// </summary>
    public SceneObject SpawnScreenSpaceFloatingText(string text, UIRect rootTransform, SceneObject? template = null) =>
        _floatingTextUI != null
            ? _floatingTextUI.SpawnScreenSpaceFloatingText(text, rootTransform, template)
            : _floatingTextController!.SpawnScreenSpaceFloatingTextFull(text, template, null, null, rootTransform, new Vector3(rootTransform.AnchoredPosition, 0)).SceneObject;

    /// <summary>
    /// No end position is passed to the controller, since endPositionTransform supplies it and
    /// endOffset is added to that.
    /// </summary>
    public SceneObject SpawnScreenSpaceFloatingText(
        string text, UIRect rootTransform, SceneObject? template, Vector3 startPos, Vector3 startOffset, Vector3 endOffset, UIRect endPositionTransform) =>
        _floatingTextUI != null
            ? _floatingTextUI.SpawnScreenSpaceFloatingText(text, rootTransform, template, startPos, startOffset, endOffset, endPositionTransform)
            : _floatingTextController!.SpawnScreenSpaceFloatingTextFull(
                text, template, null, endPositionTransform, rootTransform, startPos, startOffset, null, endOffset).SceneObject;
}
