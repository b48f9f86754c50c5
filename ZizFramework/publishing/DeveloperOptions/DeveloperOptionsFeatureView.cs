namespace ZizFramework.Publishing;

/// <summary>One feature's page of the panel; its rows go under <see cref="RootTransform"/>, whose object is the page.</summary>
public sealed class DeveloperOptionsFeatureView : Component
{
    public Transform RootTransform = null!;

    public Label TitleText = null!;

    public Label DescriptionText = null!;

    public SceneObject DescriptionRoot = null!;

    public void Setup(DeveloperOptionsDataSO feature)
    {
        TitleText.Text = feature.TitleText;
        DescriptionRoot.SetActive(feature.DescriptionText.Length > 0);
        DescriptionText.Text = feature.DescriptionText;
    }
}
