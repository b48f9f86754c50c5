namespace ZizFramework.Publishing;

/// <summary>One feature of the developer options: a page of tuning values.</summary>
public sealed class DeveloperOptionsDataSO : DataAsset
{
    public string ID = "ID";

    /// <summary>Names the view that shows the feature.</summary>
    public string ViewID = "Default";

    public string TitleText = "";

    public string DescriptionText = "";

    /// <summary>Values of any concrete kind, in the order of their rows.</summary>
    public List<DeveloperOptionsDataSerializableBase?> PropertyList = [];

    public void ResetAllProperties()
    {
        foreach (var property in PropertyList)
            property?.ResetToDefault();
    }

    public DeveloperOptionsDataSerializableBase? GetPropertyByID(string id) => PropertyList.Find(property => property != null && property.ID == id);

    /// <summary>Sets the value as it is, without limits; an unknown id changes nothing.</summary>
    public void SetPropertyValue(string id, object? value) => GetPropertyByID(id)?.SetCurrentValueFromObject(value);
}
