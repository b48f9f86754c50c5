namespace ZizGames.Vehicle.RotorLift;

/// <summary>A level: the course as its template, whose first child is the spawn point, and the helicopter to fly it with.</summary>
public sealed class RotorLiftLevelDataSerializable : LevelDataTemplateSerializable
{
    public RotorLiftHelicopterMover RotorLiftToUse = null!;
}
