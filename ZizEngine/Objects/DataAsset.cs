namespace ZizEngine.Objects;

/// <summary>The base of designer data such as levels and themes. Rules may write to it, so each scene builds its own.</summary>
public abstract class DataAsset : Asset;
