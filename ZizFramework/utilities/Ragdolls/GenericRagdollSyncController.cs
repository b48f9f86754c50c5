/*
 * SetIsSyncing pairs the bodies of both ragdolls by index and starts a routine that, a frame
 * later, turns the other ragdoll into a passive follower. While IsSyncing is true, FixedUpdate
 * copies each local pose from this ragdoll to its partner. The poses go over unchanged; the
 * mirroring comes from the negative X scale set on the transform above the other root.
 */
namespace ZizFramework.Utilities;

/// <summary>Makes a second ragdoll the mirror image of this one, bone by bone. Both must list their bodies in the same order.</summary>
public sealed class GenericRagdollSyncController : Component
{
    public GenericRagdoll MyRagdoll = null!;

    /// <summary>The parent of the ragdoll's root.</summary>
    public Transform ScaleTransform = null!;

    /// <summary>The one that follows.</summary>
    public GenericRagdollSyncController OtherSync = null!;

    public List<Transform> MyTransformsList = [];
    public List<Transform> OtherTransformsList = [];
    public bool IsSyncing;

    public void SetIsSyncing(bool value)
    {
        IsSyncing = value;
        for (var i = 0; i < MyRagdoll.RagdollRigidbodies.Count; i++)
        {
            OtherTransformsList.Add(OtherSync.MyRagdoll.RagdollRigidbodies[i].Transform);
            MyTransformsList.Add(MyRagdoll.RagdollRigidbodies[i].Transform);
        }

        StartRoutine(CRT());
    }

    protected override void OnAdded()
    {
        FillFromChildren(ref MyRagdoll);
        if (ScaleTransform == null && MyRagdoll != null && MyRagdoll.RagdollRootObject != null)
            ScaleTransform = MyRagdoll.RagdollRootObject.Transform.Parent!;
    }

    protected override void FixedUpdate()
    {
        if (!IsSyncing)
            return;

        for (var i = 0; i < MyTransformsList.Count; i++)
        {
            OtherTransformsList[i].LocalRotation = MyTransformsList[i].LocalRotation;
            OtherTransformsList[i].LocalPosition = MyTransformsList[i].LocalPosition;
        }
    }

    private IEnumerator<Wait> CRT()
    {
        yield return Wait.Frame;

        foreach (var body in OtherSync.MyRagdoll.RagdollRigidbodies)
        {
            if (body.TryGet(out Collider? collider))
                collider.Enabled = false;
            // A kinematic body ignores forces and joints, so physics does not fight the pose that
            // FixedUpdate writes.
            body.IsKinematic = true;
        }

        var scale = OtherSync.ScaleTransform.LocalScale;
        // Abs before the minus makes a repeat harmless: an X of 2 becomes -2, and -2 stays -2.
        OtherSync.ScaleTransform.LocalScale = scale.WithX(-MathF.Abs(scale.X));
    }
}
