namespace ZizGames.Runner.StillFrame;

/// <summary>A moving obstacle on the track that the player can highlight, freeze and turn while the press lasts.</summary>
public sealed class StillFrameObstacle : Component
{
    public Transform MyTransform = null!;

    /// <summary>Kinematic while frozen, simulated otherwise.</summary>
    public Body FreezeRigidbody = null!;

    public StillFramePhysicsControl PhysicsControl = null!;

    /// <summary>Whether bumping into it loses; entering its trigger loses either way.</summary>
    public bool IsDangerous = true;

    public Material SelectedMaterial = null!;
    public Material DeselectedMaterial = null!;

    /// <summary>What shows the highlight.</summary>
    public List<Renderer> RendererList = [];

    public void SetFrozen(bool value) => FreezeRigidbody.IsKinematic = value;

    public void SetSelected(bool value)
    {
        var material = value ? SelectedMaterial : DeselectedMaterial;
        foreach (var renderer in RendererList)
            renderer.SharedMaterial = material;
    }

    protected override void WhenEnabled() => MyTransform = Transform;
}
