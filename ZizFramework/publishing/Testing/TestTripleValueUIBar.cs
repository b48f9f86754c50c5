namespace ZizFramework.Publishing;

/// <summary>Feeds a three-part bar the absolute values of its vector every frame.</summary>
public sealed class TestTripleValueUIBar : Component
{
    public TripleValueUIBar TripleValueUIBar = null!;

    public Vector3 TestValues = Vector3.One;

    public bool CanExecuteInEditMode;

    protected override void Update()
    {
        TestValues = Vector3.Abs(TestValues);
        TripleValueUIBar.SetValues(TestValues.X, TestValues.Y, TestValues.Z);
    }
}
