namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>Something on a shelf: one of several looks, on sale when its shelf is, and collected at most once.</summary>
public sealed class PuppetMall_RandomItem : Component
{
    public bool IsOnSale;

    /// <summary>Marks an item on sale, above it.</summary>
    public SceneObject? ItemOnSaleEffect;

    public Vector3 Offset = new(0, 0.5f, 0);

    /// <summary>The looks, of which one is shown.</summary>
    public List<SceneObject> Items = [];

    private bool _isCollected;

    public bool IsCollected => _isCollected;

    /// <summary>Shows one of the looks, chosen at random.</summary>
    public void RandomItem()
    {
        if (Items.Count == 0)
            return;

        var shown = Random.Range(0, Items.Count);
        for (var i = 0; i < Items.Count; i++)
            Items[i].SetActive(i == shown);
    }

    /// <summary>True the first time only.</summary>
    public bool TryCollect()
    {
        if (_isCollected)
            return false;

        _isCollected = true;
        return true;
    }

    protected override void Start()
    {
        if (TryGetInParents(out PuppetMall_Shelf? shelf))
            IsOnSale = shelf.IsOnSale;
        if (IsOnSale && ItemOnSaleEffect != null)
            Instantiate(ItemOnSaleEffect, Transform.Position + Offset, Quaternion.Identity, Transform);
    }
}
