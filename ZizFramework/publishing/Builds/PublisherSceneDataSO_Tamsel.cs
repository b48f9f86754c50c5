namespace ZizFramework.Publishing;

/// <summary>The build needs of the publisher Tamsel.</summary>
public sealed class PublisherSceneDataSO_Tamsel : PublisherSceneDataSO;
