/*
 * Update counts time towards the next after-image while CanCache and AutoCache are both set, then
 * ages the living copies whether or not they are set. Cache places a copy at the figure's position
 * and rotation, sets it up and appends it to CacheDataList; a direct call skips the delay and
 * distance tests. A copy fades with age and is destroyed on reaching AfterImageDuration, or along
 * with this component.
 */
namespace ZizFramework.Presentation;

/// <summary>Leaves fading, frozen copies of an animated figure behind it while it moves.</summary>
public sealed class SkinnedMeshRendererAfterImageController : Component
{
    /// <summary>The master switch of automatic after-images.</summary>
    public bool CanCache;

    public bool AutoCache = true;

    /// <summary>Seconds between after-images.</summary>
    public float CacheDelay = 0.25f;

    public bool UseUnscaledTime = true;

    /// <summary>Copied for each after-image.</summary>
    public Material AfterImageMaterial = null!;

    /// <summary>Seconds an after-image lives.</summary>
    public float AfterImageDuration = 0.5f;

    /// <summary>The figure must have moved this far since the last check; 0 or less leaves the test out.</summary>
    public float MinimumOffsetForAfterImage = 0.1f;

    public bool IgnoreYForMinimumOffset = true;
    public Animator CacheAnimator = null!;
    public Transform CacheTransform = null!;

    /// <summary>Carries a <see cref="SkinnedMeshRendererAfterImageInstanceController"/>.</summary>
    public SkinnedMeshRendererAfterImageInstanceController Template = null!;

    /// <summary>Oldest first.</summary>
    public List<CacheData> CacheDataList = [];

    private float _currentCacheDelay;
    private Vector3 _lastPosition;

    public void Cache()
    {
        var copy = Instantiate(Template, CacheTransform.Position, CacheTransform.Rotation);
        copy.Setup(AfterImageMaterial, CacheAnimator);
        CacheDataList.Add(new CacheData { InstanceController = copy });
    }

    protected override void Update()
    {
        var dt = Timing.Delta(!UseUnscaledTime);
        if (CanCache && AutoCache)
            CountTowardsNext(dt);

        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = CacheDataList.Count - 1; i >= 0; i--)
        {
            var data = CacheDataList[i];
            data.CurrentDuration += dt;
            // Testing this first keeps the ratio below 1, and a duration of 0 destroys the copy
            // without ever being divided by.
            if (AfterImageDuration <= data.CurrentDuration)
            {
                Destroy(data.InstanceController.SceneObject);
                CacheDataList.RemoveAt(i);
            }
            else
            {
                data.InstanceController.UpdateMaterial(data.CurrentDuration / AfterImageDuration);
            }
        }
    }

    protected override void WhenDestroyed()
    {
        foreach (var data in CacheDataList)
        {
            if (data.InstanceController != null)
                Destroy(data.InstanceController.SceneObject);
        }

        CacheDataList.Clear();
    }

    private void CountTowardsNext(float dt)
    {
        _currentCacheDelay += dt;
        if (_currentCacheDelay < CacheDelay)
            return;

        if (MinimumOffsetForAfterImage > 0)
        {
            var moved = _lastPosition - CacheTransform.Position;
            // Stored even when the test below fails, so the distance is measured from check to
            // check, not from the last after-image.
            _lastPosition = CacheTransform.Position;
            if (IgnoreYForMinimumOffset)
                moved.Y = 0;

            if (moved.LengthSquared() < MinimumOffsetForAfterImage * MinimumOffsetForAfterImage)
            {
                // Holds the counter at the full delay, so the next frame tests again and time
                // spent standing still does not build up into a run of after-images.
                _currentCacheDelay = CacheDelay;
                return;
            }
        }

        // Subtracting keeps the time left over: 0.27 with a delay of 0.25 carries 0.02 into the
        // next wait.
        _currentCacheDelay -= CacheDelay;
        Cache();
    }

    public sealed class CacheData
    {
        public float CurrentDuration;
        public SkinnedMeshRendererAfterImageInstanceController InstanceController = null!;
    }
}
