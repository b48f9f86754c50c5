/*
 * Keeps the lists that drawing works from and tells listeners when renderers come into view or
 * leave it. Renderers enter and leave through Add and Remove, which keep each one's Slot equal to
 * its list index plus one. A removed renderer leaves a null behind, and CloseGaps later packs the
 * list and renumbers the slots. Questions of sight are answered from a snapshot of the cameras, so
 * GatherViews has to run before IsInSomeView.
 */
using System.Runtime.InteropServices;

namespace ZizEngine.Drawing;

/// <summary>The enabled renderers, cameras, lights and masks of the running game; and who of them is seen.</summary>
public sealed class Stage : EngineSystem
{
    private readonly List<Renderer?> _renderers = [];
    private readonly List<Camera> _orderedCameras = [];
    private readonly List<IBecameVisible> _awaitingSight = [];
    private readonly List<IBecameInvisible> _awaitingLoss = [];
    private readonly List<(Frustum Frustum, LayerMask Layers)> _views = [];
    /// <summary>
    /// The number of nulls in the renderer list; Remove raises it and CloseGaps sets it back to 0.
    /// </summary>
    private int _gaps;
    private Material? _defaultLit;
    private Material? _defaultSprite;

    public static Stage Current => Engine.Current.System<Stage>();

    /// <summary>Last, so that whatever else moves things in the same phase has done so.</summary>
    public override int Order => 1000;

    /// <summary>In the order in which they were enabled.</summary>
    public List<Light> Lights { get; } = [];

    public Light? Sun => Lights.Find(static light => light.Kind == LightKind.Sun);

    public Quaternion SunRotation => Sun?.Transform.Rotation ?? Quaternion.Euler(Light.DefaultSunAngles);

    internal List<Camera> Cameras { get; } = [];

    internal List<SpriteMask> Masks { get; } = [];

    /// <summary>
    /// A camera with the main tag wins even if it draws into a texture; failing that, the first
    /// that draws to no texture, or null.
    /// </summary>
    internal Camera? MainCamera =>
        Cameras.Find(static camera => camera.SceneObject.Tag == Camera.MainTag) ?? Cameras.Find(static camera => camera.TargetTexture == null);

    internal Material DefaultLit => _defaultLit ??= new Material(Shader.Lit) { Name = "Default" };

    internal Material DefaultSprite => _defaultSprite ??= new Material(Shader.Sprite) { Name = "Default sprite" };

    /// <summary>In the order in which they were enabled, which settles ties in the order of drawing.</summary>
    internal ReadOnlySpan<Renderer> Renderers
    {
        get
        {
            // The span lies over the list's own array, which Remove writes nulls into and Add may
            // replace. Finish reading it before renderers come or go.
            CloseGaps();
            return CollectionsMarshal.AsSpan(_renderers)!;
        }
    }

    /// <summary>In the order of drawing. The span is good until the next call.</summary>
    public ReadOnlySpan<Camera> CamerasInOrder()
    {
        _orderedCameras.Clear();
        _orderedCameras.AddRange(Cameras);
        // False sorts before true, so cameras with a target texture come first and their pictures
        // are ready for the others. Serial settles equal priorities, since this sort is not
        // stable.
        _orderedCameras.Sort(static (a, b) => (a.TargetTexture == null, a.Priority, a.Serial).CompareTo((b.TargetTexture == null, b.Priority, b.Serial)));
        return CollectionsMarshal.AsSpan(_orderedCameras);
    }

    internal void Add(Renderer renderer)
    {
        // Packs only when more than half the entries are nulls, such as 6 of 10, so the cost of
        // renumbering is spread over many removals.
        if (_gaps > _renderers.Count / 2)
            CloseGaps();

        _renderers.Add(renderer);
        renderer.Slot = _renderers.Count;
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot == 0)
            return;

        // Leaves a null rather than shifting the list, which would make the slots of all later
        // renderers wrong.
        _renderers[renderer.Slot - 1] = null;
        renderer.Slot = 0;
        // If the object is still active, the flag survives and the next Present reports the loss
        // of sight. If the object itself went inactive, the flag is cleared and nothing is
        // reported.
        renderer.WasVisible &= renderer.SceneObject.IsActiveInHierarchy;
        _gaps++;
    }

    internal bool Sees(Renderer renderer)
    {
        GatherViews();
        return IsInSomeView(renderer);
    }

    /// <summary>Only objects that listen are looked at, so a scene without listeners pays nothing.</summary>
    protected internal override void Present()
    {
        Scene.FindAll(_awaitingSight);
        Scene.FindAll(_awaitingLoss);
        if (_awaitingSight.Count + _awaitingLoss.Count == 0)
            return;

        GatherViews();
        foreach (var listener in _awaitingSight)
            ReportChanges(((Component)listener).SceneObject);

        foreach (var listener in _awaitingLoss)
            ReportChanges(((Component)listener).SceneObject);
    }

    /// <summary>
    /// The next read makes fresh materials, so changes made to the old defaults do not reach the
    /// next scene.
    /// </summary>
    protected internal override void SceneUnloaded() => (_defaultLit, _defaultSprite) = (null, null);

    private void ReportChanges(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            // An object found through several listeners comes here more than once; after the first
            // pass the flag matches the view, and nothing is told twice.
            if (component is not Renderer renderer || !owner.IsActiveInHierarchy || renderer.WasVisible == IsInSomeView(renderer))
                continue;

            // Flipped before the listeners run, so that they find the new state already recorded.
            renderer.WasVisible = !renderer.WasVisible;
            if (renderer.WasVisible)
                owner.Notify<IBecameVisible, Renderer>(renderer, static (listener, _) => listener.OnBecameVisible());
            else
                owner.Notify<IBecameInvisible, Renderer>(renderer, static (listener, _) => listener.OnBecameInvisible());
        }
    }

    private void GatherViews()
    {
        _views.Clear();
        foreach (var camera in Cameras)
            _views.Add((camera.Frustum, camera.CullingMask));
    }

    private bool IsInSomeView(Renderer renderer)
    {
        if (renderer.Slot == 0)
            return false;

        var bounds = renderer.Bounds;
        foreach (var (frustum, layers) in _views)
        {
            if (layers.Contains(renderer.SceneObject.Layer) && frustum.Touches(bounds))
                return true;
        }

        return false;
    }

    private void CloseGaps()
    {
        if (_gaps == 0)
            return;

        _renderers.RemoveAll(static renderer => renderer is null);
        for (var i = 0; i < _renderers.Count; i++)
            _renderers[i]!.Slot = i + 1;

        _gaps = 0;
    }
}
