namespace ZizFramework.Geometry;

/// <summary>
/// Something that can be cut in two by a plane. A slice runs over the next frame, with <see cref="SliceInProgress"/> on the object
/// meanwhile; the derived class supplies the data (<see cref="PrepareData"/>) and hears the result first (<see cref="OnSliceFinished"/>),
/// then the caller's completion does.
/// </summary>
public abstract class Sliceable : Component
{
    /// <summary>The face of a cut; none shows each mesh's last material there.</summary>
    public Material? CapMaterial;

    public bool IsSlicing => SceneObject.Get<SliceInProgress>() != null;

    protected abstract SliceData PrepareData(Plane plane);

    protected virtual void OnSliceFinished(SliceResult result)
    {
    }

    /// <summary>Every collider of the object and its children, for a handler to switch off.</summary>
    protected List<Collider> CollidersBelow() => SceneObject.GetAllInChildren<Collider>(includeInactive: true);

    /// <summary>Starts cutting by the world plane.</summary>
    protected void StartSlice(Plane plane, Action<SliceResult>? completion)
    {
        if (IsSlicing)
            return;

        SceneObject.Add<SliceInProgress>();
        StartRoutine(SliceCRT(plane, completion));
    }

    private IEnumerator<Wait> SliceCRT(Plane plane, Action<SliceResult>? completion)
    {
        yield return Wait.Frame;

        var result = PrepareData(plane).Handler.Cut();
        DestroyNow(SceneObject.Get<SliceInProgress>());
        OnSliceFinished(result);
        completion?.Invoke(result);
    }
}
