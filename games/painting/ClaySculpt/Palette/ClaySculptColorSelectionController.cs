namespace ZizGames.Painting.ClaySculpt;

/// <summary>The colours that a piece may take. Look-ups clamp their index, so that any index gives an entry.</summary>
public sealed class ClaySculptColorSelectionController : Component, IClaySculptPhaseView
{
    public ClaySculptColorSelectionView View = null!;

    public List<Color> ColorList =
    [
        new(0, 0, 0, 1), new(1, 1, 1, 1), new(0.5f, 0.5f, 0.5f, 1), new(1, 0, 0, 1), new(0, 1, 0, 1), new(0, 0, 1, 1),
        new(1, 235 / 255f, 4 / 255f, 1), new(1, 1, 1, 1), new(0, 1, 1, 1), new(1, 1, 1, 1), new(1, 1, 1, 1), new(1, 1, 1, 1),
    ];

    public List<Material> MaterialList = [];
    public readonly WiredEvent<int> OnSelectedColorIndexChanged = new();
    public readonly SafeEvent OnRequestHide = new();

    private int _selectedColorIndex;

    public int SelectedColorIndex => _selectedColorIndex;

    protected override void Start() => View.Initialize();

    public int GetColorCount() => ColorList.Count;

    public Color GetColorAtIndex(int index) => ColorList[Math.Clamp(index, 0, ColorList.Count - 1)];

    public Material GetMaterialAtIndex(int index) => MaterialList[Math.Clamp(index, 0, MaterialList.Count - 1)];

    public Color GetCurrentColor() => GetColorAtIndex(_selectedColorIndex);

    public void SetSelectedColorIndex(int index)
    {
        _selectedColorIndex = index;
        OnSelectedColorIndexChanged.Raise(index);
    }

    /// <summary>Every new piece starts with entry 1.</summary>
    public void Show()
    {
        SetSelectedColorIndex(1);
        View.Show();
    }

    public void Hide() => View.Hide();

    public void RequestHide() => OnRequestHide.Invoke();

    /// <summary>Gives the material at each palette index that index's colour.</summary>
    public void ColorMaterials()
    {
        for (var i = 0; i < ColorList.Count && i < MaterialList.Count; i++)
            MaterialList[i].Color = ColorList[i];
    }
}
