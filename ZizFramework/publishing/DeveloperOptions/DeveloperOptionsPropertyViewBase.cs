namespace ZizFramework.Publishing;

/// <summary>One row of a feature's page, showing and editing one tuning value.</summary>
public abstract class DeveloperOptionsPropertyViewBase : Component
{
    public Label TitleText = null!;

    public Label DescriptionText = null!;

    public SceneObject DescriptionRoot = null!;

    /// <summary>Puts the default back, on the press.</summary>
    public Button ResetButton = null!;

    /// <summary>Raised after an edit has been written into the value.</summary>
    public readonly SafeEvent OnCurrentValueChanged = new();

    public void Setup(DeveloperOptionsDataSerializableBase property)
    {
        TitleText.Text = property.TitleText;
        DescriptionRoot.SetActive(property.DescriptionText.Length > 0);
        DescriptionText.Text = property.DescriptionText;
        CustomSetup(property);
    }

    /// <summary>A row given a value of another kind holds none and sets nothing up.</summary>
    protected abstract void CustomSetup(DeveloperOptionsDataSerializableBase data);
}
