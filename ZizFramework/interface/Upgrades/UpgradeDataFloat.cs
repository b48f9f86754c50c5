namespace ZizFramework.Interface;

/// <summary>One level of an upgrade: its price, and the factor that it gives the game.</summary>
public sealed class UpgradeDataFloat
{
    public int Price;
    public float Factor;
}
