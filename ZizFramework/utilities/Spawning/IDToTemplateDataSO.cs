namespace ZizFramework.Utilities;

/// <summary>Templates by id. The first entry also answers for every unknown id.</summary>
public sealed class IDToTemplateDataSO : DataAsset
{
    public sealed class IDTemplate
    {
        public string ID = "";
        public SceneObject Template = null!;
    }

    public List<IDTemplate> List = [];

    public SceneObject GetTemplateForID(string id) => (List.Find(entry => entry.ID == id) ?? List[0]).Template;
}
