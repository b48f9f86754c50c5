namespace ZizFramework.Publishing;

/// <summary>Feeds a bar the absolute values of its list every frame.</summary>
public sealed class TestMultipleValueUIBar : Component
{
    public MultipleValueUIBar MultipleValueUIBar = null!;

    public List<float> ValueList = [];

    public bool CanExecuteInEditMode;

    protected override void Update()
    {
        for (var i = 0; i < ValueList.Count; i++)
            ValueList[i] = MathF.Abs(ValueList[i]);
        MultipleValueUIBar.SetValues(ValueList);
    }
}
