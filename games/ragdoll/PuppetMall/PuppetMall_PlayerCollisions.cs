namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>
/// On the puppet's body: its six triggers ride the body parts, and what they touch decides the level. An item flies into the cart, the
/// finish wins and stops the puppet, an obstacle knocks it limp and loses.
/// </summary>
public sealed class PuppetMall_PlayerCollisions : Component, ITriggerEnter
{
    public const string FinishTag = "Finish";
    public const string ObstacleTag = "Obstacle";

    /// <summary>From this many items on, the cart shows its filling.</summary>
    public const int FullBasket = 3;

    public readonly SafeEvent<Collider> OnObstacleHit = new();
    public readonly SafeEvent<PuppetMall_RandomItem> OnItemCollected = new();

    /// <summary>Raised with each item as it is collected, for the scene's sound, effects and score.</summary>
    public readonly WiredEvent<PuppetMall_RandomItem> OnItemInCart = new();

    /// <summary>Raised where the puppet ran into something.</summary>
    public readonly WiredEvent<Vector3> OnCrash = new();

    public Transform ShoppingCartBasket = null!;
    public PuppetMall_Ragdoll Ragdoll = null!;
    public PuppetMall_IKcontroller IKcontroller = null!;
    public Animator MyAnimator = null!;
    public List<Transform> Triggers = [];
    public List<Transform> BodyParts = [];
    public SceneObject ItemsInBasket = null!;

    private int _items;

    public int Items => _items;

    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetInParents(out PuppetMall_RandomItem? item) && item.TryCollect())
            Collect(item, other);

        if (other.SceneObject.Tag == FinishTag)
        {
            GameplayManager.Instance.GameWon();
            IKcontroller.Enabled = false;
            MyAnimator.Enabled = false;
        }

        if (other.SceneObject.Tag == ObstacleTag)
            Crash(other);
    }

    protected override void Update()
    {
        for (var i = 0; i < Triggers.Count && i < BodyParts.Count; i++)
            Triggers[i].Position = BodyParts[i].Position;
    }

    /// <summary>Counts the item once, however many of the puppet's colliders touch it, and flies it into the cart.</summary>
    private void Collect(PuppetMall_RandomItem item, Collider other)
    {
        _items += 1;
        OnItemCollected.Invoke(item);
        OnItemInCart.Raise(item);
        if (_items >= FullBasket)
            ItemsInBasket.SetActive(true);

        // Its collider would otherwise ride the cart as one of the puppet's own, and pick up or crash into what the cart passes.
        other.Enabled = false;
        var flying = other.Transform;
        flying.SetParent(ShoppingCartBasket);
        flying.TweenLocalPositionX(0, 0.5f);
        flying.TweenLocalPositionY(0.5f, 0.25f).Then(() => flying.TweenLocalPositionY(0, 0.25f));
        flying.TweenLocalPositionZ(0, 0.5f).Then(() => Destroy(flying.SceneObject));
        flying.TweenScale(0.1f, 0.5f);
    }

    private void Crash(Collider obstacle)
    {
        OnObstacleHit.Invoke(obstacle);
        if (!Ragdoll.IsDead)
            OnCrash.Raise(Transform.Position + Vector3.Up);
        Ragdoll.Die();
        IKcontroller.Enabled = false;
        GameplayManager.Instance.GameOver("UI_lost_crashed");
        Enabled = false;
    }
}
