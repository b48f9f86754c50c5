/*
 * Moves a transform around its rest position by the summed offsets of the shakes now running. The
 * static overloads look a manager up by id, or take the last one used, and lead to the instance
 * overload that takes a ShakePresetData. That one adds an entry to ShakeRuntimeDataList and starts
 * the ShakeCRT routine unless IsShaking says it is running. Each frame the routine has
 * AdvanceShakes add up and age the entries, and once the list is empty ComeToRest puts the
 * transform back. WhenEnabled must have run first, since it records the rest position.
 */
namespace ZizFramework.Presentation;

/// <summary>Shakes a transform about the local position it had when enabled. Shakes that overlap add up.</summary>
public sealed class ShakeManager : Component
{
    private static readonly SceneLocal<IdRegistry<ShakeManager>> _shakeDict = new(() => new(), keptAcrossLoads: true);
    private static readonly SceneLocal<ShakeManager?> _lastUsedShakeManager = new(keptAcrossLoads: true);

    public Transform TransformToShake = null!;

    /// <summary>Makes it reachable by <see cref="ID"/> while it is enabled.</summary>
    public bool RegisterToPool;

    public string ID = "";

    /// <summary>Its own preset is the one named <see cref="ShakePresetDataID"/> rather than <see cref="ShakeDataSO"/>.</summary>
    public bool UseID = true;

    public string ShakePresetDataID = "";
    public ShakePresetDataSO? ShakeDataSO;
    public Vector3 InitialLocalPosition;

    [NotCloned] public bool IsShaking;
    [NotCloned] public List<ShakeRuntimeData> ShakeRuntimeDataList = [];

    public static void Shake(string managerID)
    {
        if (_shakeDict.Value.TryGet(managerID, out var manager))
            manager.Shake();
    }

    public static void Shake(string managerID, string shakePresetDataID) => Shake(managerID, FindPreset(shakePresetDataID));

    public static void Shake(string managerID, ShakePresetDataSO? preset)
    {
        if (preset != null)
            Shake(managerID, preset.ShakeData);
    }

    public static void Shake(string managerID, ShakePresetData data)
    {
        if (_shakeDict.Value.TryGet(managerID, out var manager))
            manager.Shake(data);
    }

    /// <summary>Shakes whichever manager shook last, or any in the scene.</summary>
    public static void ShakeLastManager(ShakePresetDataSO preset)
    {
        var manager = _lastUsedShakeManager.Value != null ? _lastUsedShakeManager.Value : Scene.Find<ShakeManager>();
        if (manager != null)
            manager.Shake(preset.ShakeData);
    }

    public void Shake()
    {
        var preset = UseID ? FindPreset(ShakePresetDataID) : ShakeDataSO;
        if (preset != null)
            Shake(preset.ShakeData);
    }

    public void Shake(ShakePresetData data)
    {
        if (!SceneObject.IsActiveInHierarchy)
            return;

        _lastUsedShakeManager.Value = this;
        // The direction is drawn once here and kept for the whole shake; presets with
        // UseRandomSphereEachFrame draw their own each frame instead.
        ShakeRuntimeDataList.Add(new ShakeRuntimeData { Data = data, Vector = data.GetVectorValue() });
        // The running routine picks the new entry up from the list. A second routine would age
        // every shake twice per frame.
        if (IsShaking)
            return;

        IsShaking = true;
        StartRoutine(ShakeCRT());
    }

    public void Stop()
    {
        StopRoutine(nameof(ShakeCRT));
        ShakeRuntimeDataList.Clear();
        ComeToRest();
    }

    protected override void OnAdded() => this.Fill(ref TransformToShake);

    protected override void WhenEnabled()
    {
        InitialLocalPosition = TransformToShake.LocalPosition;
        if (RegisterToPool)
            _shakeDict.Value.Add(ID, this);
    }

    protected override void WhenDisabled()
    {
        _shakeDict.Value.Remove(ID, this);
        // Stopping restores the rest position, so the next enabling does not record a displaced
        // one.
        if (IsShaking)
            Stop();
    }

    private static ShakePresetDataSO? FindPreset(string id)
    {
        // Reading Instance rebuilds the preset map, so look it up once per call. A missing manager
        // or an unknown id gives null, which the callers take as no shake.
        var presets = ShakeRuntimeManager.Instance;
        return presets == null ? null : presets.GetShakePresetByID(id);
    }

    private IEnumerator<Wait> ShakeCRT()
    {
        // The count is checked after advancing, so the offset of the step that ends the last shake
        // is not shown. With Duration 0.1 and frames of 0.04, offsets for times 0 and 0.04 appear;
        // the third step reaches 0.12 and ends the loop.
        for (var offset = AdvanceShakes(); ShakeRuntimeDataList.Count > 0; offset = AdvanceShakes())
        {
            TransformToShake.LocalPosition = InitialLocalPosition + offset;
            yield return Wait.Frame;
        }

        ComeToRest();
    }

    private Vector3 AdvanceShakes()
    {
        var offset = Vector3.Zero;
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = ShakeRuntimeDataList.Count - 1; i >= 0; i--)
        {
            var shake = ShakeRuntimeDataList[i];
            offset += shake.Offset;
            shake.CurrentDuration += Time.Delta;
            if (shake.CurrentDuration >= shake.Data.Duration)
                ShakeRuntimeDataList.RemoveAt(i);
        }

        return offset;
    }

    private void ComeToRest()
    {
        IsShaking = false;
        TransformToShake.LocalPosition = InitialLocalPosition;
    }
}
