namespace ZizFramework.Interface;

/// <summary>Names opponents from around the world.</summary>
public sealed class CountryNameManager : Component
{
    /// <summary>A line for each country: its own name, then the names of its people, all separated by ';'.</summary>
    public TextResource? TextAsset;

    public List<CountryNameData> CountryNameDataList = [];

    public static CountryNameManager Instance => Scene.Single<CountryNameManager>()!;

    /// <summary>Fills the table from the text, keeping its flags. A line beyond the table adds a country without one.</summary>
    public void ParseTextAsset()
    {
        if (TextAsset == null)
            return;

        var lines = TextAsset.Text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < lines.Length; i++)
        {
            if (i == CountryNameDataList.Count)
                CountryNameDataList.Add(new CountryNameData());

            CountryNameDataList[i].CountryNames = [.. lines[i].Split(';', StringSplitOptions.TrimEntries).Skip(1)];
        }
    }

    public Sprite? GetImageForCountryIndex(int index) =>
        index >= 0 && index < CountryNameDataList.Count ? CountryNameDataList[index].CountrySprite : null;

    /// <summary>Deals every name once before any is dealt again. A table without names gives empty ones, of country -1.</summary>
    public void GenerateData(int count, out string[] carNames, out int[] carCountryIndices)
    {
        var everyone = CountryNameDataList.SelectMany((country, index) => country.CountryNames.Select(name => (name, index))).ToList();
        if (everyone.Count == 0)
        {
            Log.Error("CountryNameManager - the table has no names", this);
            everyone.Add(("", -1));
        }

        List<(string, int)> pile = [];
        (carNames, carCountryIndices) = (new string[count], new int[count]);
        for (var i = 0; i < count; i++)
            (carNames[i], carCountryIndices[i]) = pile.Deal(refill: everyone);
    }
}
