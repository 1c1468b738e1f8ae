namespace Brassmoor.Game;

/// <summary>Stands where a store manager would, on platforms that have no store.</summary>
public sealed class IAPManager : Component;
