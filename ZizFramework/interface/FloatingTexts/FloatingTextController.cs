/*
 * Spawns floating texts from the pool and takes them back when their move completes. The short
 * overloads go through Screen or World, which add the default parent and offsets, and on to the
 * matching Full method. That one works out start and end, takes an instance with Take and hands it
 * to Launch, which fills it in, listens and enables it. OnCompleted undoes the listening and
 * returns the instance. Since instances are reused, each flight writes its whole setup again.
 */
namespace ZizFramework.Interface;

/// <summary>
/// Floating texts from the pool. A template carries a disabled <see cref="GenericPositioningController"/>, which moves it, and a
/// <see cref="TextDisplayProvider"/>; the text goes back to the pool when the move completes. Screen-space defaults are shares of the
/// canvas size, so they hold on any screen.
/// </summary>
public sealed class FloatingTextController : Component
{
    public UIRect ScreenSpaceCanvasRectTransform = null!;
    public SceneObject? DefaultScreenSpaceFloatingTextTemplate;
    public UIRect? DefaultScreenSpaceParentRectTransform;
    public UIRect? DefaultScreenSpaceStartRectTransform;
    public Vector3 DefaultScreenSpaceDeltaPositionOffsetNormalized = new(0, 0.25f, 0);
    public Vector3 DefaultScreenSpaceStartPositionOffsetNormalized;
    public Vector3 DefaultScreenSpaceEndPositionOffsetNormalized;
    public SceneObject? DefaultWorldSpaceFloatingTextTemplate;
    public Transform? DefaultWorldSpaceParentTransform;
    public Transform? DefaultWorldSpaceStartTransform;
    public Vector3 DefaultWorldSpaceDeltaPositionOffset = Vector3.UnitY;
    public Vector3 DefaultWorldSpaceStartPositionOffset;
    public Vector3 DefaultWorldSpaceEndPositionOffset;
    public readonly SafeEvent<GenericPositioningController> OnFloatingTextStarted = new();
    public readonly SafeEvent<GenericPositioningController> OnFloatingTextCompleted = new();

    /// <summary>
    /// Filled by GetTemplateTransform, one entry for each template spawned so far.
    /// </summary>
    private readonly Dictionary<SceneObject, Transform> _templateObjectToTransform = [];

    public static FloatingTextController Instance => Scene.Single<FloatingTextController>()!;

    /// <summary>
    /// Worked out afresh on each read, like the two below, so a change of canvas size or scale
    /// shows in the next spawn.
    /// </summary>
    private Vector3 _defaultScreenSpaceDeltaPositionOffset => ConvertFromNormalizedToCurrentScreenSpacePosition(DefaultScreenSpaceDeltaPositionOffsetNormalized);

    private Vector3 _defaultScreenSpaceStartPositionOffset => ConvertFromNormalizedToCurrentScreenSpacePosition(DefaultScreenSpaceStartPositionOffsetNormalized);

    private Vector3 _defaultScreenSpaceEndPositionOffset => ConvertFromNormalizedToCurrentScreenSpacePosition(DefaultScreenSpaceEndPositionOffsetNormalized);

    private Vector3 CanvasScale => ScreenSpaceCanvasRectTransform.Transform.LocalScale;

    /// <summary>
    /// Multiplies each share by the canvas size and its scale, and drops Z. On a canvas of 1080 by
    /// 1920 at scale 0.5, the share (0, 0.25) becomes (0, 240).
    /// </summary>
    public Vector3 ConvertFromNormalizedToCurrentScreenSpacePosition(Vector3 n)
    {
        var size = ScreenSpaceCanvasRectTransform.Size;
        return new Vector3(n.X * size.X * CanvasScale.X, n.Y * size.Y * CanvasScale.Y, 0);
    }

    /// <summary>
    /// The canvas's X scale serves all axes, so at scale 0.5 the point (100, 200) becomes (50,
    /// 100).
    /// </summary>
    public Vector3 ConvertFromHDToCurrentScreenSpacePosition(Vector3 p) => p * CanvasScale.X;

    public static Vector3 SampleRectTransformPosition(UIRect rt) => rt.Transform.Position;

    public Transform GetTemplateTransform(SceneObject template)
    {
        if (!_templateObjectToTransform.TryGetValue(template, out var transform))
            _templateObjectToTransform[template] = transform = template.Transform;

        return transform;
    }

    /// <summary>
    /// Starts at the default start rect, or at zero when none is set, and ends the default delta
    /// away from there.
    /// </summary>
    public GenericPositioningController SpawnScreenSpaceFloatingText(string text, SceneObject? template = null) =>
        Screen(text, template, null, null, Position(DefaultScreenSpaceStartRectTransform), null, true, _defaultScreenSpaceDeltaPositionOffset);

    public GenericPositioningController SpawnScreenSpaceFloatingText(string text, Vector3 startPosition, SceneObject? template = null) =>
        Screen(text, template, null, null, startPosition, null, true, _defaultScreenSpaceDeltaPositionOffset);

    /// <summary>
    /// The end is passed as a distance from the start, so the default start offset shifts both.
    /// From (100, 100) to (100, 300) with a start offset of (0, 10), the delta is (0, 200), the
    /// start (100, 110) and the end position (100, 310).
    /// </summary>
    public GenericPositioningController SpawnScreenSpaceFloatingText(string text, Vector3 startPosition, Vector3 endPosition, SceneObject? template = null) =>
        Screen(text, template, null, null, startPosition, null, true, endPosition - startPosition);

    /// <summary>
    /// With useOffsetFromStart false, the end position comes from endTransform; the delta is handed
    /// on to the mover but does not enter that position.
    /// </summary>
    public GenericPositioningController SpawnScreenSpaceFloatingText(string text, UIRect startTransform, UIRect endTransform, SceneObject? template = null) =>
        Screen(text, template, startTransform, endTransform, null, null, false, _defaultScreenSpaceDeltaPositionOffset);

    public GenericPositioningController SpawnScreenSpaceFloatingText(string text, Vector3 startPosition, UIRect endTransform, SceneObject? template = null) =>
        Screen(text, template, null, endTransform, startPosition, null, false, _defaultScreenSpaceDeltaPositionOffset);

    /// <summary>
    /// The start is taken from the rect and the end from the given point, so each end can be of a
    /// different kind.
    /// </summary>
    public GenericPositioningController SpawnScreenSpaceFloatingText(string text, UIRect startTransform, Vector3 endPosition, SceneObject? template = null) =>
        Screen(text, template, startTransform, null, null, endPosition, false, _defaultScreenSpaceDeltaPositionOffset);

    public GenericPositioningController SpawnWorldSpaceFloatingText(string text, SceneObject? template = null) =>
        World(text, template, null, null, Position(DefaultWorldSpaceStartTransform), null, true, DefaultWorldSpaceDeltaPositionOffset);

    public GenericPositioningController SpawnWorldSpaceFloatingText(string text, Vector3 startPosition, SceneObject? template = null) =>
        World(text, template, null, null, startPosition, null, true, DefaultWorldSpaceDeltaPositionOffset);

    /// <summary>
    /// As in screen space, the end becomes a delta and so moves with the default start offset.
    /// </summary>
    public GenericPositioningController SpawnWorldSpaceFloatingText(string text, Vector3 startPosition, Vector3 endPosition, SceneObject? template = null) =>
        World(text, template, null, null, startPosition, null, true, endPosition - startPosition);

    public GenericPositioningController SpawnWorldSpaceFloatingText(string text, Transform startTransform, Transform endTransform, SceneObject? template = null) =>
        World(text, template, startTransform, endTransform, null, null, false, DefaultWorldSpaceDeltaPositionOffset);

    public GenericPositioningController SpawnWorldSpaceFloatingText(string text, Vector3 startPosition, Transform endTransform, SceneObject? template = null) =>
        World(text, template, null, endTransform, startPosition, null, false, DefaultWorldSpaceDeltaPositionOffset);

    public GenericPositioningController SpawnWorldSpaceFloatingText(string text, Transform startTransform, Vector3 endPosition, SceneObject? template = null) =>
        World(text, template, startTransform, null, null, endPosition, false, DefaultWorldSpaceDeltaPositionOffset);

    /// <summary>
    /// For each end a transform wins over a position, and a position over zero; a missing offset
    /// counts as zero. No default offset or parent is added here, unlike in the short overloads, so
    /// a caller gets just what it passes. Without a template the default one is used, and it must
    /// then be set.
    /// </summary>
    public GenericPositioningController SpawnScreenSpaceFloatingTextFull(string text, SceneObject? template, UIRect? startTransform, UIRect? endTransform,
        UIRect? rootTransform, Vector3? startPosition = null, Vector3? startPositionOffset = null, Vector3? endPosition = null,
        Vector3? endPositionOffset = null, bool useOffsetFromStart = false, Vector3? deltaPositionOffset = null)
    {
        var start = (startTransform != null ? startTransform.Transform.Position : startPosition ?? Vector3.Zero) + (startPositionOffset ?? Vector3.Zero);
        var end = (endTransform != null ? endTransform.Transform.Position : endPosition ?? Vector3.Zero) + (endPositionOffset ?? Vector3.Zero);
        var moved = Take(template != null ? template : DefaultScreenSpaceFloatingTextTemplate!, start, rootTransform == null ? null : rootTransform.Transform);
        // Set after the spawn, so that a reused text does not keep the scale of its last flight.
        moved.MyRectTransform.Transform.LocalScale = Vector3.One;
        moved.IsScreenSpace = true;
        // All four references are written, the unused kind as null, because the instance may have
        // flown in world space before and would still hold those transforms.
        moved.StartRectTransform = startTransform;
        moved.StartTransform = null;
        moved.EndRectTransform = endTransform;
        moved.EndTransform = null;
        return Launch(moved, text, startTransform != null, endTransform != null, start, startPositionOffset, end, endPositionOffset, useOffsetFromStart, deltaPositionOffset);
    }

    /// <summary>
    /// The world-space twin of the screen method, with the same precedence: transform, then
    /// position, then zero. It differs in the kind of transform it hands over, in the default
    /// template and in the IsScreenSpace flag.
    /// </summary>
    public GenericPositioningController SpawnWorldSpaceFloatingTextFull(string text, SceneObject? template, Transform? startTransform, Transform? endTransform,
        Transform? rootTransform, Vector3? startPosition = null, Vector3? startPositionOffset = null, Vector3? endPosition = null,
        Vector3? endPositionOffset = null, bool useOffsetFromStart = false, Vector3? deltaPositionOffset = null)
    {
        var start = (startTransform != null ? startTransform.Position : startPosition ?? Vector3.Zero) + (startPositionOffset ?? Vector3.Zero);
        var end = (endTransform != null ? endTransform.Position : endPosition ?? Vector3.Zero) + (endPositionOffset ?? Vector3.Zero);
        var moved = Take(template != null ? template : DefaultWorldSpaceFloatingTextTemplate!, start, rootTransform);
        moved.MyTransform.LocalScale = Vector3.One;
        moved.IsScreenSpace = false;
        // Clears the rects that an earlier screen-space flight may have left on the instance.
        moved.StartRectTransform = null;
        moved.StartTransform = startTransform;
        moved.EndRectTransform = null;
        moved.EndTransform = endTransform;
        return Launch(moved, text, startTransform != null, endTransform != null, start, startPositionOffset, end, endPositionOffset, useOffsetFromStart, deltaPositionOffset);
    }

    /// <summary>Completes every move in the scene at once, which sends the floating texts back to the pool.</summary>
    public static void ClearAllTexts()
    {
        foreach (var moving in Scene.FindAll<GenericPositioningController>())
            moving.Complete();
    }

    public void OnStarted(GenericPositioningController f) => OnFloatingTextStarted.Invoke(f);

    /// <summary>
    /// Undoes Launch. The listeners go first, or a reused instance would report each later flight
    /// more than once. OnFloatingTextCompleted is raised while the text is still out of the pool,
    /// so its listeners can read it. Disabling comes before the despawn, so that the next flight
    /// can be filled in before it starts.
    /// </summary>
    public void OnCompleted(GenericPositioningController f)
    {
        f.OnStartedWithSelfReference.RemoveListener(OnStarted);
        f.OnCompletedWithSelfReference.RemoveListener(OnCompleted);
        OnFloatingTextCompleted.Invoke(f);
        f.Enabled = false;
        Pool.Instance.Despawn(f.Transform, reparentToPool: true, isNormalDespawn: true);
    }

    private static Vector3 Position(UIRect? rect) => rect == null ? Vector3.Zero : rect.Transform.Position;

    private static Vector3 Position(Transform? transform) => transform == null ? Vector3.Zero : transform.Position;

    /// <summary>
    /// Adds the default screen-space parent and both default offsets to whatever the overload
    /// chose. Start and end may be null here; the Full method then falls back to the positions.
    /// </summary>
    private GenericPositioningController Screen(string text, SceneObject? template, UIRect? start, UIRect? end, Vector3? startPosition,
        Vector3? endPosition, bool useOffsetFromStart, Vector3 delta) =>
        SpawnScreenSpaceFloatingTextFull(text, template, start, end, DefaultScreenSpaceParentRectTransform, startPosition, _defaultScreenSpaceStartPositionOffset,
            endPosition, _defaultScreenSpaceEndPositionOffset, useOffsetFromStart, delta);

    private GenericPositioningController World(string text, SceneObject? template, Transform? start, Transform? end, Vector3? startPosition,
        Vector3? endPosition, bool useOffsetFromStart, Vector3 delta) =>
        SpawnWorldSpaceFloatingTextFull(text, template, start, end, DefaultWorldSpaceParentTransform, startPosition, DefaultWorldSpaceStartPositionOffset,
            endPosition, DefaultWorldSpaceEndPositionOffset, useOffsetFromStart, delta);

    /// <summary>
    /// The template must carry a GenericPositioningController, which Require fetches from the
    /// spawned copy. The copy starts unrotated at the given point.
    /// </summary>
    private GenericPositioningController Take(SceneObject template, Vector3 start, Transform? root) =>
        Pool.Instance.Spawn(GetTemplateTransform(template), start, Quaternion.Identity, root, useTransform: true).SceneObject.Require<GenericPositioningController>();

    /// <summary>
    /// Everything is set while the mover is still disabled, and enabling it comes last. The text
    /// object must also carry a TextDisplayProvider.
    /// </summary>
    private GenericPositioningController Launch(GenericPositioningController moved, string text, bool useStart, bool useEnd, Vector3 start,
        Vector3? startOffset, Vector3 end, Vector3? endOffset, bool useOffsetFromStart, Vector3? delta)
    {
        moved.UseStartTransform = useStart;
        moved.StartPosition = start;
        moved.StartPositionOffset = startOffset ?? Vector3.Zero;
        moved.UseEndTransform = useEnd;
        // With the offset flag the end given by the caller is ignored: a start of (0, 2, 0) and a
        // delta of (0, 1, 0) end at (0, 3, 0). A missing delta counts as zero, which leaves the
        // end at the start.
        moved.EndPosition = useOffsetFromStart ? start + (delta ?? Vector3.Zero) : end;
        moved.EndPositionOffset = endOffset ?? Vector3.Zero;
        moved.UseOffsetFromStart = useOffsetFromStart;
        moved.DeltaPositionOffset = delta ?? Vector3.Zero;
        moved.SceneObject.Require<TextDisplayProvider>().SetText(text);
        // Added before enabling, so that a start or completion raised at once is still heard.
        // OnCompleted removes both.
        moved.OnStartedWithSelfReference.AddListener(OnStarted);
        moved.OnCompletedWithSelfReference.AddListener(OnCompleted);
        moved.Enabled = true;
        return moved;
    }
}
