/*
 * Fits one strip to the current level: Setup reads the track's width and length from the game
 * manager, and Unsetup returns the strip to unit size at z 0 for the next level. A tagged runner
 * entering it plays the particle systems that Start gathered and raises an event.
 */
namespace ZizGames.Runner.BeatLane;

/// <summary>The strip across the end of the track: crossing it sets off its particles. The doors beyond it end the level.</summary>
public sealed class BeatLaneFinishLineTrigger : GameplayBehaviourBase, ITriggerEnter
{
    public List<Transform> _particleTransforms = [];

    public readonly EventVector3 OnCrossed = new();

    public List<ParticleSystem> _particles = [];
    public Material _lineMaterial = null!;
    public Transform _transform = null!;
    public float _initialY;

    public override void Setup()
    {
        var width = BeatLaneGameManager.TrackWidth;
        _transform.LocalScale = new Vector3(width, 1, 1);
        // Tiling grows with the scale, so a width of 5 gives five repeats instead of one stretched
        // pattern.
        _lineMaterial.MainTextureScale = new Vector2(width, 1);
        _transform.Position = new Vector3(0, _initialY, BeatLaneGameManager.TrackLength);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        _transform.LocalScale = Vector3.One;
        _lineMaterial.MainTextureScale = Vector2.One;
        _transform.Position = new Vector3(0, _initialY, 0);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != BeatLanePlayerController.PlayerTag)
            return;

        foreach (var particles in _particles)
            particles.Play();
        // Passes the runner's position, not the strip's.
        OnCrossed.Raise(other.Transform.Position);
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _lineMaterial = GetInChildren<MeshRenderer>()!.Material;
        // Setup and Unsetup both rewrite the whole position, so the authored height is kept here
        // first.
        _initialY = _transform.Position.Y;
        _particles.Clear();
    }

    protected override void Start()
    {
        foreach (var each in _particleTransforms)
        {
            // Entries without a particle system are skipped.
            if (each.TryGet(out ParticleSystem? particles))
                _particles.Add(particles);
        }
    }
}
