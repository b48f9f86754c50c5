namespace ZizGames.Simulation.PatrolPost;

/// <summary>Gives a group of labels the size that one of them has settled on, so that they read alike.</summary>
public sealed class PatrolPostFontSizer : Component
{
    public RichLabel MainText = null!;
    public List<RichLabel> ListOfTexts = [];

    public void ChangeSize() => StartRoutine(ChangeSizeCRT());

    private IEnumerator<Wait> ChangeSizeCRT()
    {
        yield return Wait.Seconds(0.01f);
        foreach (var label in ListOfTexts)
            label.FontSize = MainText.FontSize;
    }
}
