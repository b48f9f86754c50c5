/*
 * Turns the wind direction into leaf emitters and a force field that stay centred on a followed
 * transform. Setup starts the leaves from above and picks at most one side emitter; Unsetup stops
 * all five. The wind is read only inside ResetDirection, so after a change of wind the leaves keep
 * their old course until it is called again.
 */
namespace ZizGames.Runner.GaleDash;

/// <summary>Leaves blown about the runner: they fall when the air is calm and stream the way the wind blows.</summary>
public sealed class GaleDashLeafParticleController : GameplayBehaviourBase
{
    private static readonly SceneLocal<GaleDashLeafParticleController?> Stored = new();

    public GaleDashWindController WindController = null!;
    public Transform TransformToFollow = null!;

    /// <summary>Pull on the leaves per unit of wind direction.</summary>
    public float StrenghtModifier;

    public ParticleSystem ParticleTop = null!;
    public ParticleSystem ParticleLeft = null!;
    public ParticleSystem ParticleRight = null!;
    public ParticleSystem ParticleFront = null!;
    public ParticleSystem ParticleBack = null!;
    public ParticleForceField ForceField = null!;

    public static GaleDashLeafParticleController? Instance
    {
        get
        {
            // The ref writes the found controller back into the scene's slot, so the scene is
            // searched again only while that slot is null.
            ref var stored = ref Stored.Value;
            if (stored == null)
                stored = Scene.Find<GaleDashLeafParticleController>();
            return stored;
        }
    }

    public override void Setup() => StartEffect();

    public override void Unsetup(bool isQuittingGameplay) => StopEffect();

    public void StartEffect()
    {
        ResetDirection();
        ParticleTop.Play();
    }

    public void StopEffect()
    {
        ParticleTop.Stop();
        ParticleLeft.Stop();
        ParticleRight.Stop();
        ParticleFront.Stop();
        ParticleBack.Stop();
    }

    /// <summary>A wind from the right blows leaves in from the right, and so on; a calm stops all but those falling from above.</summary>
    public void ResetDirection()
    {
        var d = WindController.WindDirection;
        // Sideways wind is tested first and wins over wind along the track: a direction of (-1, 0,
        // -1) plays only the right emitter, though the force field below still pulls on both axes.
        // Anything within 0.01 of zero counts as calm.
        if (d.X < -0.01f)
        {
            ParticleRight.Play();
            Stop(ParticleLeft, ParticleFront, ParticleBack);
        }
        else if (d.X > 0.01f)
        {
            ParticleLeft.Play();
            Stop(ParticleRight, ParticleFront, ParticleBack);
        }
        else
        {
            Stop(ParticleLeft, ParticleRight);
            if (d.Z < -0.01f)
            {
                ParticleFront.Play();
                ParticleBack.Stop();
            }
            else if (d.Z > 0.01f)
            {
                ParticleBack.Play();
                ParticleFront.Stop();
            }
            else
            {
                Stop(ParticleFront, ParticleBack);
            }
        }

        // Y keeps its present value, so only the horizontal pull follows the wind. With a modifier
        // of 3, a wind X of -2 gives a pull of -6.
        ForceField.Direction = ForceField.Direction with { X = d.X * StrenghtModifier, Z = d.Z * StrenghtModifier };
    }

    protected override void Update()
    {
        if (TransformToFollow != null)
            Transform.Position = TransformToFollow.Position;
    }

    private static void Stop(ParticleSystem a, ParticleSystem b, ParticleSystem? c = null)
    {
        a.Stop();
        b.Stop();
        if (c != null)
            c.Stop();
    }
}
