namespace ZizFramework.Publishing;

/// <summary>The build needs of the publisher Yelvin.</summary>
public sealed class PublisherSceneDataSO_Yelvin : PublisherSceneDataSO;
