namespace ZizGames.Simulation.PitchPanel;

/// <summary>The root of a product's broken version: each direct child is a piece with a body, and every push throws them all apart.</summary>
public sealed class PitchPanelProductFracturer : Component
{
    public float _explosionForce = 2;

    public Transform _transform = null!;

    public List<Body> _productFractures = null!;

    /// <summary>Each piece takes an impulse of the explosion force in a random direction.</summary>
    public void Explode()
    {
        foreach (var piece in _productFractures)
        {
            var direction = new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), Random.Range(-1f, 1f)).Normalized;
            piece.AddForce(direction * _explosionForce, ForceMode.Impulse);
        }
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _productFractures = [];
    }

    protected override void Start()
    {
        foreach (var child in _transform.Children)
        {
            var piece = child.SceneObject.Get<Body>();
            if (piece != null)
                _productFractures.Add(piece);
        }

        Explode();
    }
}
