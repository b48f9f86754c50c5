namespace ZizFramework.Utilities;

/// <summary>Keeps a figure's bones kinematic under its animation until it dies; from then on it is a ragdoll for good.</summary>
public class GenericRagdoll : Component
{
    public SceneObject RagdollRootObject = null!;
    public List<Body> RagdollRigidbodies = [];
    public bool SetToKinematicOnEnable = true;

    /// <summary>
    /// Whether the bones' bodies, colliders and joints stay switched off until death, and so out of the physics world: for crowds of
    /// figures that are shown far more often than they fall. Until then the bones follow the animation as any child does.
    /// </summary>
    public bool OutOfWorldUntilDeath;

    /// <summary>Colliders on bones without a body of their own, which ride the body above them; kept out of the world with the bodies.</summary>
    public List<Collider> RidingColliders = [];
    public bool ChangePhysicsLayerOnDie;
    public string PhysicsLayerName = "NonPlayer";

    /// <summary>Whether the layer goes to everything at and below this object, or to the ragdoll's bodies alone.</summary>
    public bool ChangeLayerOfAllSubobjects;

    /// <summary>The body that moves the living figure as a whole.</summary>
    public Body? MyRigidbody;

    public SimpleAnimationController? AC;

    /// <summary>An animator that poses the living figure without a <see cref="SimpleAnimationController"/>; switched off at death.</summary>
    public Animator? MyAnimator;

    /// <summary>The solver that bends the living figure; switched off at death, so that it no longer pulls on the loose bones.</summary>
    public IKSolver? IKcomponent;

    public Collider? MainCollider;
    public float RigidbodyMassScale = 1;
    public float TotalRigidbodyMass;
    public List<RigidbodyMassData> RigidbodyMassDataList = [];
    public readonly EventVector3 OnDiePosition = new();

    private bool _isDead;

    public bool IsDead => _isDead;

    /// <summary>Lets the bones go, once; a second call changes nothing.</summary>
    public virtual void Die()
    {
        if (_isDead)
            return;

        _isDead = true;
        var position = MyRigidbody != null ? MyRigidbody.Position : Transform.Position;
        RemoveMainBody();
        if (ChangePhysicsLayerOnDie)
            ChangeLayer();
        StopAnimating();
        if (MainCollider != null)
            MainCollider.Enabled = false;

        if (OutOfWorldUntilDeath)
            JoinWorld();
        SetRagdollKinematic(false);
        RagdollRootObject.IsActive = true;
        OnDiePosition.Raise(position);
    }

    public void SetRagdollKinematic(bool value)
    {
        foreach (var body in RagdollRigidbodies)
            body.IsKinematic = value;
    }

    public void CacheRagdollColliders()
    {
        RagdollRigidbodies.Clear();
        RagdollRootObject.CollectInChildren(RagdollRigidbodies, includeInactive: true);
    }

    public void CacheRigidbodiesMass()
    {
        RigidbodyMassDataList.Clear();
        foreach (var body in GetAllInChildren<Body>(includeInactive: true))
            RigidbodyMassDataList.Add(new RigidbodyMassData { RB = body, Mass = body.Mass });
    }

    public void ApplyRigidbodyMassScale()
    {
        foreach (var data in RigidbodyMassDataList)
            data.RB.Mass = data.Mass * RigidbodyMassScale;
    }

    public void SumRigidbodyMass() => TotalRigidbodyMass = RigidbodyMassDataList.Sum(data => data.RB.Mass);

    protected override void WhenEnabled()
    {
        if (SetToKinematicOnEnable)
            SetRagdollKinematic(true);
    }

    private void RemoveMainBody()
    {
        if (MyRigidbody == null)
            return;

        (MyRigidbody.FreezeRotation, MyRigidbody.Interpolate, MyRigidbody.Continuous) = (false, false, false);
        Destroy(MyRigidbody);
    }

    /// <summary>Switches the bones' bodies on first, so that each collider finds its own bone's body, then their colliders and joints.</summary>
    private void JoinWorld()
    {
        foreach (var body in RagdollRigidbodies)
            body.Enabled = true;
        foreach (var body in RagdollRigidbodies)
        {
            // Read off the object in place: a crowd's deaths come several a second, and a list for each bone adds up.
            foreach (var component in body.SceneObject.Components)
            {
                if (component is Collider collider)
                    collider.Enabled = true;
            }

            foreach (var component in body.SceneObject.Components)
            {
                if (component is Joint joint)
                    joint.Enabled = true;
            }
        }

        foreach (var collider in RidingColliders)
            collider.Enabled = true;
    }

    private void ChangeLayer()
    {
        var layer = Layers.Named(PhysicsLayerName);
        IEnumerable<Component> parts = ChangeLayerOfAllSubobjects ? GetAllInChildren<Transform>(includeInactive: true) : RagdollRigidbodies;
        foreach (var part in parts)
            part.SceneObject.Layer = layer;
    }

    private void StopAnimating()
    {
        if (MyAnimator != null)
            MyAnimator.Enabled = false;
        if (IKcomponent != null)
            IKcomponent.Enabled = false;
        if (AC == null)
            return;

        AC.SetSpeed(0);
        AC.Animator.Enabled = false;
    }

    /// <summary>A body, and its mass when it was cached.</summary>
    public sealed class RigidbodyMassData
    {
        public Body RB = null!;
        public float Mass;
    }
}
