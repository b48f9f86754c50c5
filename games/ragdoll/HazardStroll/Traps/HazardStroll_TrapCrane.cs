namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>On a crane's hanging container: let go, it falls, and on the ground it bursts into six panels that tumble away.</summary>
public sealed class HazardStroll_TrapCrane : HazardStroll_TrapAbstract, ICollisionEnter
{
    public const string GroundTag = "Ground";

    public ParticleSystem VFX = null!;

    /// <summary>The six panels of the container, each with a box collider that is off while the container is whole.</summary>
    public SceneObject[] ContainerPieces = [];

    /// <summary>Added at activation, so the container falls.</summary>
    public Body? RB;

    private bool _hasLanded;

    public override void Activate()
    {
        if (RB != null || _hasLanded)
            return;

        RB = SceneObject.Add(new Body { Mass = 1000 });
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (_hasLanded || RB == null || collision.Collider.SceneObject.Tag != GroundTag)
            return;

        _hasLanded = true;
        VFX.Play();
        var centre = Transform.Position;
        foreach (var piece in ContainerPieces)
        {
            var body = piece.Add(new Body { Mass = 20, AngularDrag = 0.5f });
            body.AddExplosionForce(200, centre, 10);
            piece.Require<BoxCollider>().Enabled = true;
        }

        Destroy(RB);
        RB = null;
        StartRoutine(Kill());
        if (TryGet(out BoxCollider? own))
            own.Enabled = false;
    }

    /// <summary>The panels stop colliding after four seconds and are gone a second later.</summary>
    public IEnumerator<Wait> Kill()
    {
        yield return Wait.Seconds(4);
        foreach (var piece in ContainerPieces)
            piece.Require<BoxCollider>().Enabled = false;

        yield return Wait.Seconds(1);
        foreach (var piece in ContainerPieces)
            piece.SetActive(false);
    }
}
