/*
 * Feeds the prediction controller and redraws the throw only when its launch changes. Start copies
 * the obstacles once and makes the first prediction; after that, Update compares the reference's
 * pose, the force and the step count with the values Refresh last remembered. An obstacle that
 * moves later is not copied again.
 */
namespace ZizFramework.Utilities;

/// <summary>Keeps a prediction up to date with its launch point, and launches the real thing on the space key.</summary>
public sealed class PredictionSourceController : Component
{
    private const int MostIterations = 1000;

    public PredictionSimulationController PredictionController = null!;
    public SceneObject TemplateToPredict = null!;
    public Transform ReferenceTransform = null!;
    public SceneObject ObstacleRootObject = null!;

    /// <summary>The impulse along the reference's forward axis.</summary>
    public float Force = 10;

    public int MaxIterations = 10;

    private Vector3 _currentPosition;
    private Quaternion _currentRotation;
    private float _force;
    private int _maxIterations;

    private bool HasChanged => !ReferenceTransform.Rotation.Approximately(_currentRotation)
        || !ReferenceTransform.Position.Approximately(_currentPosition) || _force != Force || _maxIterations != MaxIterations;

    public void SpawnTemplate() => Instantiate(TemplateToPredict, ReferenceTransform.Position, ReferenceTransform.Rotation)
        .Require<Body>().AddForce(ReferenceTransform.Forward * Force, ForceMode.Impulse);

    public void CalculatePrediction() =>
        PredictionController.CalculatePrediction(TemplateToPredict, ReferenceTransform.Position, ReferenceTransform.Forward * Force, MaxIterations);

    protected override void Start()
    {
        // Relies on the controller's Start having made its prediction world, which its earlier
        // priority provides. The copies must be there before Refresh simulates, or the first path
        // would ignore them.
        PredictionController.CopyAllObstacles(ObstacleRootObject);
        Refresh();
    }

    protected override void Update()
    {
        if (HasChanged)
        {
            // Clamped before Refresh remembers it: 5000 becomes 1000 and is stored as 1000, so the
            // next frame sees no change.
            MaxIterations = Maths.Clamp(MaxIterations, 1, MostIterations);
            Refresh();
        }

        if (Input.WasPressed(Key.Space))
            SpawnTemplate();
    }

    private void Refresh()
    {
        (_currentPosition, _currentRotation, _force, _maxIterations) = (ReferenceTransform.Position, ReferenceTransform.Rotation, Force, MaxIterations);
        CalculatePrediction();
    }
}
