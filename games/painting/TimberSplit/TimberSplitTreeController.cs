namespace ZizGames.Painting.TimberSplit;

/// <summary>
/// The tree at the end of the track. A swing counts only where its plane crosses the tree's axis inside the cut zone; each counted
/// cut takes health, and at none the level is won and the top falls to the side that was cut deeper.
/// </summary>
public sealed class TimberSplitTreeController : Component, ITimberSplitCuttable
{
    public float InitialHealthCount = 5;
    public float CurrentHealthCount = 5;
    public Transform MyTransform = null!;
    public TimberSplitCutZoneController CutZoneController = null!;

    /// <summary>Where the fall's push applies.</summary>
    public Transform TopTransformForcePosition = null!;

    /// <summary>Kinematic until the fall.</summary>
    public Body? TopRigidbody;

    /// <summary>Switched on at the fall when there is no upper mesh collider.</summary>
    public List<Collider> TopColliderList = [];

    public MeshCollider? TopMeshCollider;
    public MeshCollider? BottomMeshCollider;
    public TimberSplitDentableCylinderChunkController? TopDentableController;
    public TimberSplitDentableCylinderChunkController? BottomDentableController;

    /// <summary>Speed given to the falling top.</summary>
    public float BendForce = 10;

    public readonly WiredEvent OnSetup = new();
    public readonly WiredEvent OnSwingStart = new();
    public readonly EventBool OnCut = new();
    public readonly EventVector3 OnCutAxePosition = new();
    public readonly WiredEvent OnDie = new();

    private Vector3 _position;

    /// <summary>World position, as the tree first ran.</summary>
    public Vector3 Position => _position;

    public void Setup() => OnSetup.Raise();

    public void Cut(float changeHealth, Vector3 axePosition, bool isFromLeft, Plane cutPlane)
    {
        OnCutAxePosition.Raise(axePosition);

        var axis = new Ray(new Vector3(MyTransform.Position.X, 0, MyTransform.Position.Z), Vector3.Up);
        Gizmos.DrawLine(axis.Origin, axis.PointAt(10), Color.Yellow, 5);
        if (!cutPlane.Raycast(axis, out var height))
            return;

        Gizmos.DrawLine(axis.PointAt(height) - Vector3.UnitX, axis.PointAt(height) + Vector3.UnitX, Color.Red, 5);
        if (CutZoneController.IsYWithinLimits(height))
            ChangeHealth(changeHealth, isFromLeft);
    }

    public void ChangeHealth(float delta, bool isFromLeft)
    {
        OnCut.Raise(isFromLeft);
        CurrentHealthCount = Math.Clamp(CurrentHealthCount + delta, 0, InitialHealthCount);
        if (CurrentHealthCount > 0)
            return;

        OnDie.Raise();
        GameplayManager.Instance.GameWon();
        Fall();
    }

    protected override void OnAdded() => MyTransform = MyTransform != null ? MyTransform : Transform;

    protected override void Start()
    {
        CurrentHealthCount = InitialHealthCount;
        _position = MyTransform.Position;
    }

    private void Fall()
    {
        if ((TopMeshCollider == null && TopColliderList.Count == 0) || TopRigidbody == null || TopDentableController == null)
            return;

        if (TopMeshCollider != null)
        {
            TopMeshCollider.SharedMesh = TopDentableController.NewMesh;
            TopMeshCollider.Enabled = true;
        }
        else
        {
            foreach (var collider in TopColliderList)
                collider.Enabled = true;
        }

        if (BottomMeshCollider != null && BottomDentableController != null)
        {
            BottomMeshCollider.SharedMesh = BottomDentableController.NewMesh;
            BottomMeshCollider.Enabled = true;
        }

        TopRigidbody.IsKinematic = false;

        var (left, right) = (TopDentableController.CurrentLeftHitCount, TopDentableController.CurrentRightHitCount);
        var push = right < left ? -BendForce : left < right ? BendForce : RandomUtilityZiz.RandomBoolean ? BendForce : -BendForce;
        TopRigidbody.AddForceAtPosition(TopRigidbody.Transform.Right * push, TopTransformForcePosition.Position, ForceMode.VelocityChange);
    }
}
