namespace ZizGames.Runner.ParcelScooter;

/// <summary>Marks a parcel, for whatever needs to tell parcels from the rest.</summary>
public sealed class ParcelScooterPackage : Component;
