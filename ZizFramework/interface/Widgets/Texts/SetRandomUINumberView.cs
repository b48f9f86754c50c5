namespace ZizFramework.Interface;

/// <summary>Shows another number in every level.</summary>
public sealed class SetRandomUINumberView : GameplayBehaviourBase
{
    public RichLabel NumberText = null!;

    /// <summary>The upper end is left out.</summary>
    public Vector2Int NumberRange = new(12, 100);

    public override void Setup() => NumberText.Text = Random.Range(NumberRange.X, NumberRange.Y).ToString();

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
