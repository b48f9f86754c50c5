namespace ZizFramework.Publishing;

/// <summary>Marks a scene as built for the publisher whose kit does its work unasked.</summary>
public sealed class MastrelBridge : Component;
