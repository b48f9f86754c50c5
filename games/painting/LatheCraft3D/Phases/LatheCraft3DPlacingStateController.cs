namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The last phase: put the handles on; Next finishes the piece.</summary>
public sealed class LatheCraft3DPlacingStateController : GameplayBehaviourBaseState
{
    public LatheCraft3DPlacingStateView View = null!;

    public override void Initialize()
    {
        base.Initialize();
        Hide();
        View.Initialize();
    }

    public override void Show()
    {
        base.Show();
        View.Show();
    }

    public override void Hide()
    {
        base.Hide();
        View.Hide();
    }

    public void Next() => NextEvaluator.EvaluateState(this);
}
