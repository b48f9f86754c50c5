namespace ZizGames.Simulation.CritterCare;

/// <summary>An electrode of the diagnosis: ready at its start, pulled towards its point on the animal once dropped, put away after.</summary>
public sealed class CritterCare_Electrode : Component
{
    public Transform Target = null!;

    public CritterCare_DragAndDrop? DragNdropController;

    public Body MyRigidbody = null!;

    public bool IsInSnap;

    /// <summary>Units a second squared of the pull towards the target.</summary>
    public int SnapForce;

    public Vector3 StartPos;

    public Vector3 HiddenPos;

    /// <summary>How it stood when first made ready: one that was pulled onto an animal before stays turned towards it otherwise.</summary>
    private Quaternion? _readyRotation;

    public void PrepareElectrode()
    {
        _readyRotation ??= Transform.Rotation;
        Transform.Rotation = _readyRotation.Value;
        Transform.TweenPosition(StartPos, 2);
        MyRigidbody.Locks = BodyLocks.All;
        IsInSnap = false;
    }

    public void HideElectrode()
    {
        Transform.TweenPosition(HiddenPos, 1);
        MyRigidbody.Locks = BodyLocks.All;
        IsInSnap = false;
    }

    public void TrySnap()
    {
        if (!IsDragged())
            return;

        IsInSnap = true;
        MyRigidbody.Locks = BodyLocks.None;
    }

    public void UnSnap()
    {
        if (IsInSnap && IsDragged())
            IsInSnap = false;
    }

    /// <summary>Holds the electrode on its target for good: it rides along and stops moving.</summary>
    public void LockElectrode()
    {
        Transform.SetParent(Target, keepWorldPose: true);
        MyRigidbody.Locks = BodyLocks.All;
        MyRigidbody.IsKinematic = true;
    }

    protected override void FixedUpdate()
    {
        if (!IsInSnap || Target == null)
            return;

        var d = Target.Position - Transform.Position;
        Transform.Rotation = Quaternion.LookRotation(d, Transform.Up);
        MyRigidbody.AddForce(d.Normalized * SnapForce, ForceMode.Acceleration);
    }

    private bool IsDragged() =>
        DragNdropController != null && DragNdropController.DraggableObject != null && DragNdropController.DraggableObject.SceneObject.Name == SceneObject.Name;
}
