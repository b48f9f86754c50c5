namespace ZizGames.Runner.PrankDash;

/// <summary>Marks the police among the street's figures. It holds nothing and does nothing; nothing looks for it.</summary>
public sealed class PrankDashPoliceController : Component;
