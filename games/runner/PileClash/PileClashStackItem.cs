namespace ZizGames.Runner.PileClash;

/// <summary>One cube of a runner's column. Dropped, it becomes a pickup on the track that anyone but its old runner can take.</summary>
public sealed class PileClashStackItem : Component
{
    public Transform MyTransform = null!;
    public PileClashCubePickup CubePickupTemplate = null!;
    public Renderer Renderer = null!;

    /// <summary>Whose position the destroy event reports.</summary>
    public Transform DestroyTransform = null!;

    /// <summary>Reports the fixed <see cref="CustomDestroyY"/> rather than the cube's own height, so that effects play on the floor.</summary>
    public bool UseCustomDestroyY = true;

    public float CustomDestroyY = 0.5f;
    public readonly EventVector3 OnDestroyEvent = new();

    public void Drop(PileClashEntityController entity, Vector3 customPosition)
    {
        var pickup = Instantiate(CubePickupTemplate, customPosition, Quaternion.Identity);
        pickup.AddEntityThatCantPickMeUp(entity);
        CustomDestroy();
    }

    public void Drop(PileClashEntityController entity) => Drop(entity, MyTransform.Position);

    public void CustomDestroy()
    {
        var at = DestroyTransform.Position;
        OnDestroyEvent.Raise(at with { Y = UseCustomDestroyY ? CustomDestroyY : at.Y });
        Destroy(SceneObject);
    }

    public void SetMaterial(Material material) => Renderer.SharedMaterial = material;
}
