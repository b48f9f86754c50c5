namespace ZizGames.Runner.GloveLane;

/// <summary>A thing that flies apart when punched: what held it together goes, and each of its bodies is thrown away from the blow.</summary>
public sealed class GloveLaneExplosionForceHittable : GloveLaneHittable
{
    /// <summary>Destroyed by the first blow.</summary>
    public List<Component> ComponentsToRemove = [];

    public SceneObject[] _bodies = [];
    public bool _useExplosionForce = true;
    public float _forceAmount;
    public float _forceUpwardsModifier = 2;
    public float _explosionRadius = 10;

    /// <summary>Impulse along world forward.</summary>
    public float ForceForward;

    /// <summary>Impulse along the level direction away from the blow.</summary>
    public float ForceInDirection = 250;

    public float ForceUp = 100;
    public bool RandomHorizontalSign = true;

    /// <summary>The sideways impulse along world right, both ends included.</summary>
    public Vector2 RandomForceHorizontal = new(-50, 50);

    /// <summary>Moves each thrown object to the default layer, so that it no longer counts as what it was.</summary>
    public bool ChangeLayerOnHitRigidbodies = true;

    public override void Hit(Vector3 fromPosition)
    {
        foreach (var component in ComponentsToRemove)
            Destroy(component);
        ComponentsToRemove.Clear();

        base.Hit(fromPosition);

        foreach (var thrown in _bodies)
        {
            if (ChangeLayerOnHitRigidbodies)
                thrown.Layer = 0;

            var body = thrown.GetOrAddComponent<Body>();
            if (_useExplosionForce)
                body.AddExplosionForce(_forceAmount, fromPosition, _explosionRadius, _forceUpwardsModifier, ForceMode.Impulse);
            else
                body.AddForce(ExplosionForceEffect.Push(body.Position - fromPosition, ForceInDirection, ForceForward, ForceUp, RandomHorizontalSign, RandomForceHorizontal), ForceMode.Impulse);
        }
    }
}
