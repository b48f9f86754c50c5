namespace ZizFramework.Utilities;

/// <summary>Blows a set of objects apart, giving a body to each that has none.</summary>
public sealed class ExplosionForceEffect : Component
{
    /// <summary>What holds the pieces together; destroyed by the first hit.</summary>
    public List<Component> ComponentsToRemove = [];

    public SceneObject[] BodyEntities = [];

    private bool _useExplosionForce = true;
    private float _forceAmount;
    private float _forceUpwardsModifier = 2;
    private float _explosionRadius = 10;
    private float _forceForward;
    private float _forceInDirection = 250;
    private float _forceUp = 100;
    private bool _randomHorizontalSign = true;
    private Vector2 _randomForceHorizontal = new(-50, 50);
    private bool _setForceYToZero = true;
    private bool _changeLayerOnHitRigidbodies = true;
    private int _changeLayerIndex;

    /// <summary>An explosion that fades with distance; otherwise a push put together from the directional forces.</summary>
    public bool UseExplosionForce { get => _useExplosionForce; set => _useExplosionForce = value; }

    public float ForceAmount { get => _forceAmount; set => _forceAmount = value; }
    public float ForceUpwardsModifier { get => _forceUpwardsModifier; set => _forceUpwardsModifier = value; }
    public float ExplosionRadius { get => _explosionRadius; set => _explosionRadius = value; }
    public float ForceForward { get => _forceForward; set => _forceForward = value; }
    public float ForceInDirection { get => _forceInDirection; set => _forceInDirection = value; }
    public float ForceUp { get => _forceUp; set => _forceUp = value; }
    public bool RandomHorizontalSign { get => _randomHorizontalSign; set => _randomHorizontalSign = value; }
    public Vector2 RandomForceHorizontal { get => _randomForceHorizontal; set => _randomForceHorizontal = value; }
    public bool SetForceYToZero { get => _setForceYToZero; set => _setForceYToZero = value; }
    public bool ChangeLayerOnHitRigidbodies { get => _changeLayerOnHitRigidbodies; set => _changeLayerOnHitRigidbodies = value; }
    public int ChangeLayerIndex { get => _changeLayerIndex; set => _changeLayerIndex = value; }

    public void Hit() => Hit(Transform.Position);

    public void Hit(Transform t) => Hit(t.Position);

    public void Hit(Vector3 fromPosition)
    {
        foreach (var component in ComponentsToRemove)
            Destroy(component);
        ComponentsToRemove.Clear();

        foreach (var piece in BodyEntities)
        {
            if (_changeLayerOnHitRigidbodies)
                piece.Layer = _changeLayerIndex;

            var body = piece.GetOrAddComponent<Body>();
            if (_useExplosionForce)
                body.AddExplosionForce(_forceAmount, fromPosition, _explosionRadius, _forceUpwardsModifier, ForceMode.Impulse);
            else
                body.AddForce(Push(body.Position - fromPosition, _forceInDirection, _forceForward, _forceUp, _randomHorizontalSign, _randomForceHorizontal, _setForceYToZero), ForceMode.Impulse);
        }
    }

    public void CacheAllRigidbodiesInChildren() => BodyEntities = [.. GetAllInChildren<Body>().Select(body => body.SceneObject)];

    /// <summary>
    /// The push that throws a piece away from a blow: <paramref name="inDirection"/> along <paramref name="away"/> (made horizontal
    /// when <paramref name="flatten"/>; a zero direction pushes nowhere), world forward and up, and a sideways part drawn from
    /// <paramref name="horizontalRange"/> (both ends included) whose sign is drawn too when <paramref name="randomSign"/>.
    /// </summary>
    public static Vector3 Push(Vector3 away, float inDirection, float forward, float up, bool randomSign, Vector2 horizontalRange, bool flatten = true)
    {
        var direction = (flatten ? away.Flat : away).Normalized;
        var sign = randomSign && Random.Value >= 0.5f ? -1 : 1;
        var sideways = sign * Random.Range(horizontalRange.X, horizontalRange.Y);
        return direction * inDirection + new Vector3(sideways, up, forward);
    }
}
