namespace ZizFramework.Interface;

/// <summary>Phrases of praise, one list for each degree of it.</summary>
public sealed class RewardTextDataManager : DataAsset
{
    public List<RewardTextData> DataList = [];

    /// <summary>An index outside the list counts as 0.</summary>
    public string GetRandomPhraseForIndex(int index) => DataList[index >= 0 && index < DataList.Count ? index : 0].GetPhrase();

    public sealed class RewardTextData
    {
        public bool NonRepeating = true;
        public List<string> PhraseList = [];

        [NotCloned]
        private readonly List<int> _indices = [];

        public string GetPhrase()
        {
            if (PhraseList.Count == 0)
                return "";

            return NonRepeating ? PhraseList[_indices.Deal(refill: Enumerable.Range(0, PhraseList.Count))] : PhraseList.GetAtRandomIndex();
        }
    }
}
