/*
 * Copies the text and sprite of each entry into dropdown options, in list order, at start or
 * whenever Setup is called.
 */
namespace ZizFramework.Interface;

/// <summary>Fills a dropdown from a list.</summary>
public sealed class DropdownSetup : Component
{
    public Dropdown Dropdown = null!;
    public List<DropdownData> DropdownDataList = [];
    public bool SetupInStart = true;

    public void Setup()
    {
        // Cleared first, so that a repeated Setup replaces the options instead of appending them.
        Dropdown.ClearOptions();
        foreach (var data in DropdownDataList)
            Dropdown.AddOption(new DropdownOption(data.Text, data.Sprite));
    }

    protected override void Start()
    {
        if (SetupInStart)
            Setup();
    }

    public sealed class DropdownData
    {
        public string Text = "";
        public Sprite? Sprite;
    }
}
