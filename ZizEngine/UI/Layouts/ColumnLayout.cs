namespace ZizEngine.UI;

/// <summary>Children from the top down.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
