namespace ZizFramework.Publishing;

/// <summary>The build needs of the publisher Sorvik.</summary>
public sealed class PublisherSceneDataSO_Sorvik : PublisherSceneDataSO;
