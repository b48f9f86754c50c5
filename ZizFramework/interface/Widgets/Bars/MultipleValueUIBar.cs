namespace ZizFramework.Interface;

/// <summary>Shares one bar among stacked sliders, each of which shows the running total up to its own value.</summary>
public sealed class MultipleValueUIBar : Component
{
    public List<Slider> SliderList = [];

    public void SetValues(IReadOnlyList<float> values)
    {
        var (sum, runningTotal) = (0f, 0f);
        for (var i = 0; i < values.Count; i++)
            sum += values[i];

        for (var i = 0; i < SliderList.Count; i++)
        {
            SliderList[i].SceneObject.IsActive = i < values.Count;
            if (i >= values.Count)
                continue;

            runningTotal += sum > 0 ? values[i] / sum : 1f / values.Count;
            SliderList[i].Value = i == values.Count - 1 ? 1 : runningTotal;
        }
    }

    public void SetColor(int index, Color color) => SliderList[index].FillRect!.GetInChildren<Image>()!.Color = color;
}
