namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The palette's buttons and Next.</summary>
public sealed class LatheCraft3DPaintingStateView : UIViewBase
{
    public Button NextButton = null!;
    public LatheCraft3DPaintingStateController Controller = null!;
    public List<LatheCraft3DPaintingColorView> ColorViewList = [];

    /// <summary>Button i shows palette entry i; the palette holds at least as many entries as there are buttons.</summary>
    public override void Initialize()
    {
        NextButton.OnClick.AddListener(OnNext);
        for (var i = 0; i < ColorViewList.Count && i < Controller.PaintingColorList.Count; i++)
            ColorViewList[i].Initialize(this, i, Controller.PaintingColorList[i]);
    }

    public void SetColor(int colorIndex) => Controller.SetColorAtIndex(colorIndex);

    private void OnNext() => Controller.NextEvaluator.EvaluateState(Controller);
}
