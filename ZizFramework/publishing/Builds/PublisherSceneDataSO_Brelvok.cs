namespace ZizFramework.Publishing;

/// <summary>The build needs of the publisher Brelvok.</summary>
public sealed class PublisherSceneDataSO_Brelvok : PublisherSceneDataSO;
