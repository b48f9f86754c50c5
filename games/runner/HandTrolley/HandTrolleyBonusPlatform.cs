namespace ZizGames.Runner.HandTrolley;

/// <summary>A platform past the end of the rails, with its multiplier written on it: the first landing here wins the level.</summary>
public sealed class HandTrolleyBonusPlatform : Component, ITriggerEnter
{
    /// <summary>Only shown; nothing scores it.</summary>
    public float _multiplierAmount;

    public RichLabel _text = null!;
    public Renderer _renderer = null!;

    public void Initialize(float amount, Material material)
    {
        _multiplierAmount = amount;
        _text.Text = "x" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _renderer.SharedMaterial = material;
    }

    public void OnTriggerEnter(Collider other)
    {
        var player = HandTrolleyLanding.PlayerOf(other);
        if (player == null || player.DidHitGround)
            return;

        player.HitGround();
        GameplayManager.Instance.GameWon();
    }
}
