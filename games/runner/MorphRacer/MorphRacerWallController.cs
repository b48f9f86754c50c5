using ZizGames.Runner.ForgeDash;

namespace ZizGames.Runner.MorphRacer;

/// <summary>A wall of loose bricks that falls apart when a racer goes through it.</summary>
public sealed class MorphRacerWallController : Component, ITriggerEnter
{
    public List<Body> _rigidbodies = [];
    public AudioSFXData _destructionSound = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != ForgeDashPlayerDetectionTrigger.PlayerTag)
            return;

        foreach (var body in _rigidbodies)
            body.IsKinematic = false;
        _destructionSound.Play();
    }
}
