namespace ZizGames.Runner.FuseSprint;

/// <summary>A building or prop of the enemy base, which a blast at least as strong as its health breaks into flying debris.</summary>
public class FuseSprintDestroyableObject : Component
{
    public Renderer? _mainRenderer;

    /// <summary>The spin given to each piece.</summary>
    public float _rotationImpulse = 180;

    /// <summary>The push given to each piece.</summary>
    public float _forceAmount = 20;

    /// <summary>Seconds that the debris lasts.</summary>
    public float _duration = 3;

    /// <summary>The pieces, hidden until the object breaks.</summary>
    public List<SceneObject> _objects = [];

    public int _health = 10;

    public bool IsBroken { get; private set; }

    /// <summary>Breaks the object when the damage reaches its health; weaker blasts do not add up.</summary>
    public void ApplyDamage(float damage)
    {
        if (damage < _health)
            return;

        IsBroken = true;
        if (_mainRenderer != null)
            _mainRenderer.Enabled = false;

        foreach (var piece in _objects)
        {
            piece.Transform.SetParent(null, keepWorldPose: true);
            piece.IsActive = true;
            var body = piece.Add(new Body { Interpolate = true });
            body.AddTorque(Random.InsideUnitSphere * _rotationImpulse, ForceMode.Force);
            body.AddForce(Random.OnUnitSphere * _forceAmount, ForceMode.Impulse);
            Destroy(piece, _duration);
        }
    }
}
