namespace ZizGames.Simulation.AisleBoss;

/// <summary>The customer's mood icon: the picture of the first threshold in the list that the satisfaction's share does not exceed.</summary>
public sealed class AisleBossCustomerView : Component
{
    public List<SatisfactionViewData> _dataList = [];

    public AisleBossStatEntityController _statController = null!;

    public string _satisfactionStatID = "Satisfaction";

    public Image _image = null!;

    protected override void Start()
    {
        var stat = _statController.GetStatByID(_satisfactionStatID);
        stat?.OnCurrentValueChanged.AddListener(Show);
    }

    private void Show(float current, float initial)
    {
        var share = current / initial;
        foreach (var data in _dataList)
        {
            if (share <= data.PercentageThreshold)
            {
                _image.Sprite = data.Sprite;
                return;
            }
        }
    }

    public sealed record SatisfactionViewData
    {
        public Sprite Sprite = null!;

        public float PercentageThreshold;
    }
}
