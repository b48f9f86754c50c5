namespace ZizFramework.Interface;

/// <summary>One item of the reward track.</summary>
public sealed class PostGameplayReward
{
    public Material? Material;
    public Sprite? OutlineSprite;
    public Sprite? RewardSprite;
}
