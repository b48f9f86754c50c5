namespace ZizGames.Runner.EvoStrider;

/// <summary>
/// The scene's sets of gate labels and pictures, each under an id. A set deals its entries in turn, or in random order with every
/// entry once before any repeats; where it stands carries over from level to level.
/// </summary>
public sealed class EvoStriderGateData : Component
{
    public List<EvoStriderGateDataSet> _dataSetList = [];

    /// <summary>The stored one, else the scene's.</summary>
    public static EvoStriderGateData? Instance => Scene.Single<EvoStriderGateData>();

    /// <summary>The next entry of the first set of that id, or none where no set has it.</summary>
    public EvoStriderGateSingleData? GetDataForID(string id)
    {
        foreach (var set in _dataSetList)
        {
            if (string.Equals(set.ID, id, StringComparison.Ordinal))
                return set.GetNextData();
        }

        return null;
    }

    public sealed class EvoStriderGateDataSet
    {
        public string ID = "";
        public bool UseRandomSampling;
        public List<EvoStriderGateSingleData> SpriteList = [];
        public int _currentIndex;
        public List<int> _indicesList = [];

        public EvoStriderGateSingleData GetNextData()
        {
            if (!UseRandomSampling)
                return SpriteList[_currentIndex++ % SpriteList.Count];

            if (_indicesList.Count == 0)
            {
                for (var i = 0; i < SpriteList.Count; i++)
                    _indicesList.Add(i);
            }

            var at = Random.Range(0, _indicesList.Count);
            var index = _indicesList[at];
            _indicesList.RemoveAt(at);
            return SpriteList[index];
        }
    }

    public sealed class EvoStriderGateSingleData
    {
        /// <summary>The label's text.</summary>
        public string ID = "";

        public Sprite? Sprite;
    }
}
