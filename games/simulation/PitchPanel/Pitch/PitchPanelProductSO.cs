namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// One product on offer: what it is, how it is tested, what it costs and what a bid on it may earn. Its asset's <c>Name</c> is the
/// name shown on the product card.
/// </summary>
public sealed class PitchPanelProductSO : DataAsset
{
    public PitchPanelProductType Type;

    /// <summary>Shown on the stage's platform; also the test item unless <see cref="UseDifferentItemForTesting"/> is set.</summary>
    public SceneObject? ProductTemplate;

    public float AveragePrice;

    /// <summary>Earned when a bid succeeds.</summary>
    public float MaxEarnings;

    /// <summary>From 0 to 1: the chance that a bid succeeds, and the grade that sets how well the product stands its test.</summary>
    public float ChanceOfSuccess;

    /// <summary>The test item when <see cref="UseDifferentItemForTesting"/> is set; for a hammered product, its broken version.</summary>
    public SceneObject? AdditionalTemplate;

    public bool UseDifferentItemForTesting;

    public Vector3 PlatformLocalPosition;

    public Vector3 TestingLocalPosition;

    /// <summary>World rotation of the test item, in Euler degrees.</summary>
    public Vector3 TestingRotation;
}
