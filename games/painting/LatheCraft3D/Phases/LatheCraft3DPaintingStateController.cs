namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The third phase: spray the piece in the colours of the palette.</summary>
public sealed class LatheCraft3DPaintingStateController : GameplayBehaviourBaseState
{
    public LatheCraft3DPaintingManager PaintingManager = null!;
    public LatheCraft3DPaintingStateView View = null!;

    /// <summary>The spray can and its stand, shown only while painting.</summary>
    public SceneObject RootObjectToChangeActive = null!;

    /// <summary>At least as long as the palette buttons and the handles.</summary>
    public List<LatheCraft3DPaintColorData> PaintingColorList = [];

    public override void Initialize()
    {
        base.Initialize();
        Hide();
        View.Initialize();
        RootObjectToChangeActive.SetActive(false);
    }

    /// <summary>Always begins with the first colour.</summary>
    public override void StartState()
    {
        SetColorAtIndex(0);
        RootObjectToChangeActive.SetActive(true);
        base.StartState();
    }

    public override void EndState()
    {
        RootObjectToChangeActive.SetActive(false);
        base.EndState();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        PaintingManager.ClearTexture();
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

    /// <summary>Sprays in the palette's colour, at the manager's alpha, and dresses the can in it.</summary>
    public void SetColorAtIndex(int colorIndex)
    {
        if (colorIndex < 0 || colorIndex >= PaintingColorList.Count)
            return;

        var entry = PaintingColorList[colorIndex];
        PaintingManager.PaintColor = entry.PaintColor with { A = PaintingManager.PaintColorPresetAlpha };
        if (entry.SprayMaterial != null)
            PaintingManager.SetPaintingToolMaterial(entry.SprayMaterial);
    }

    public void Next() => NextEvaluator.EvaluateState(this);
}
