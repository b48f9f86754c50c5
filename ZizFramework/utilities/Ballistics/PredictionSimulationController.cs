namespace ZizFramework.Utilities;

/// <summary>
/// Predicts a throw by playing it through with copies in a physics world of its own, and draws the result with the line on its object.
/// While it lives, it is also what steps the game's world. It starts early, to be ready for the source that feeds it.
/// </summary>
[Priority(-1)]
public sealed class PredictionSimulationController : Component
{
    [NotCloned] private PhysicsWorld? _currentPhysicsScene;
    [NotCloned] private PhysicsWorld? _predictionPhysicsScene;
    [NotCloned] private readonly List<SceneObject> _dummyObstacleList = [];
    private SceneObject? _dummyObject;
    private LineRenderer _lineRenderer = null!;

    /// <summary>Copies those direct children that have a collider themselves.</summary>
    public void CopyAllObstacles(SceneObject obstacleRootObject)
    {
        foreach (var obstacle in obstacleRootObject.Transform.Children)
        {
            if (obstacle.Get<Collider>() == null)
                continue;

            var copy = Instantiate(obstacle.SceneObject, obstacle.Position, obstacle.Rotation);
            if (copy.TryGet(out Renderer? renderer))
                renderer.Enabled = false;
            _predictionPhysicsScene!.Adopt(copy);
            _dummyObstacleList.Add(copy);
        }
    }

    public void KillAllObstacles()
    {
        foreach (var copy in _dummyObstacleList)
            Destroy(copy);
        _dummyObstacleList.Clear();
    }

    /// <param name="force">An impulse.</param>
    public void CalculatePrediction(SceneObject subject, Vector3 currentPosition, Vector3 force, int maxIterations)
    {
        if (_currentPhysicsScene is not { IsValid: true } || _predictionPhysicsScene is not { IsValid: true })
            return;

        _dummyObject = Instantiate(subject);
        _predictionPhysicsScene.Adopt(_dummyObject);
        _dummyObject.Transform.Position = currentPosition;
        _dummyObject.Require<Body>().AddForce(force, ForceMode.Impulse);

        _lineRenderer.Positions = [currentPosition];
        for (var i = 0; i < maxIterations; i++)
        {
            _predictionPhysicsScene.Step(Time.FixedDelta);
            _lineRenderer.AddPosition(_dummyObject.Transform.Position);
        }

        // At once, or a second prediction in this frame would find it still flying.
        DestroyNow(_dummyObject);
    }

    protected override void Start()
    {
        Physics.StepsAutomatically = false;
        _currentPhysicsScene = Physics.World;
        _predictionPhysicsScene = new PhysicsWorld();
        _lineRenderer = Require<LineRenderer>();
    }

    protected override void FixedUpdate() => _currentPhysicsScene?.Step(Time.FixedDelta);

    protected override void WhenDestroyed()
    {
        KillAllObstacles();
        if (_predictionPhysicsScene is null)
            return;

        _predictionPhysicsScene.Dispose();
        Physics.StepsAutomatically = true;
    }
}
