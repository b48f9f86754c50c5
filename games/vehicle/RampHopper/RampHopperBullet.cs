namespace ZizGames.Vehicle.RampHopper;

/// <summary>The bonus shot: flies straight on, casting ahead each physics step, and reports what it hit, or nothing once its time is up.</summary>
public sealed class RampHopperBullet : Component
{
    public LayerMask CastMask = LayerMask.Everything;

    /// <summary>Units per second.</summary>
    public float Speed = 10;

    /// <summary>Seconds.</summary>
    public float Lifetime = 3;

    /// <summary>With the collider hit, or null when the shot expired. Called once.</summary>
    public Action<Collider?>? OnHit;

    private float _remainingLifetime;

    protected override void WhenCreated() => _remainingLifetime = Lifetime;

    protected override void FixedUpdate()
    {
        var step = MathF.Min(Time.FixedDelta, _remainingLifetime);
        if (Physics.Raycast(Transform.Position, Transform.Forward, out var hit, step * Speed, CastMask))
        {
            Transform.Position = hit.Point;
            End(hit.Collider);
            return;
        }

        _remainingLifetime -= step;
        if (_remainingLifetime > 0)
        {
            Transform.Position += Transform.Forward * (step * Speed);
            return;
        }

        End(null);
    }

    private void End(Collider? hit)
    {
        var onHit = OnHit;
        OnHit = null;
        Destroy(SceneObject);
        onHit?.Invoke(hit);
    }
}
