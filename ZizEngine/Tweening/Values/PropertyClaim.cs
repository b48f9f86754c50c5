namespace ZizEngine.Tweening;

/// <summary>Settles who may write a property that several tweens are on.</summary>
internal sealed class PropertyClaim(Entity target, string property)
{
    public (Entity Target, string Property) Key { get; } = (target, property);

    /// <summary>The outermost sequence, or the lone tween, that began on the property last.</summary>
    public Tween? Holder { get; set; }

    public int Users { get; set; }
}
