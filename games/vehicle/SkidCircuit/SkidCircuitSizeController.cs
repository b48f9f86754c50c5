namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// Makes a car grow each time a car that it touched falls off the track within <see cref="CreditSeconds"/>: a tenth of its start size
/// a level. A car that falls returns to level 1 and its start size.
/// </summary>
public sealed class SkidCircuitSizeController : Component, ICollisionEnter, ITriggerEnter
{
    /// <summary>How long a touch counts toward the fall that follows it.</summary>
    public const float CreditSeconds = 3;

    public Transform? ObjectTransform;
    public Body? MyRigidbody;
    public int SizeLvl;

    /// <summary>The size controller of the last car that touched this one; none if it had none.</summary>
    public SkidCircuitSizeController? OntherSizeController;

    /// <summary>Raised with the new level when this car grows.</summary>
    public readonly EventInt OnLevelUp = new();

    private bool _didDieByEnemy;
    private Vector3 _startSize;
    private Routine? _collisionCTR;

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Collider.SceneObject;
        if (other.Tag is not (SkidCircuitTags.Enemy or SkidCircuitTags.Player))
            return;

        OntherSizeController = other.GetInParents<SkidCircuitSizeController>();
        StopRoutine(_collisionCTR);
        _collisionCTR = StartRoutine(Collision());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != SkidCircuitTags.Death)
            return;

        if (_didDieByEnemy)
        {
            if (OntherSizeController != null)
                OntherSizeController.LevelUp();
            StopRoutine(_collisionCTR);
        }

        Death();
    }

    public void LevelUp()
    {
        SizeLvl += 1;
        Transform.LocalScale = _startSize + _startSize * (SizeLvl * 0.1f);
        OnLevelUp.Raise(SizeLvl);
    }

    public void Death()
    {
        SizeLvl = 1;
        Transform.LocalScale = _startSize;
        _didDieByEnemy = false;
    }

    protected override void Start() => _startSize = Transform.LocalScale;

    private IEnumerator<Wait> Collision()
    {
        _didDieByEnemy = true;
        yield return Wait.Seconds(CreditSeconds);
        _didDieByEnemy = false;
    }
}
