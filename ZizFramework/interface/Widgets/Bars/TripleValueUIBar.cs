namespace ZizFramework.Interface;

/// <summary>Shares one bar among three values. The left and middle sliders are stacked; the right one fills from the other end.</summary>
public sealed class TripleValueUIBar : Component
{
    public Slider LeftSlider = null!;
    public Slider MiddleSlider = null!;
    public Slider RightSlider = null!;

    public void SetValues(float left, float middle, float right)
    {
        var sum = left + middle + right;
        var shares = sum > 0 ? new Vector3(left, middle, right) / sum : new Vector3(1f / 3);
        LeftSlider.Value = shares.X;
        MiddleSlider.Value = shares.X + shares.Y;
        RightSlider.Value = shares.Z;
    }
}
