namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The race reads no level data: the level index reaches it only through the road material.</summary>
public sealed class LevelDataSerializable_LaneCruise : LevelDataBaseSerializable;
