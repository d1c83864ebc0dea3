namespace Thornwick.Game;

/// <summary>An entry of the store's catalogue.</summary>
/// <param name="Price">As the store writes it for this player, with its currency.</param>
public sealed record Product(string Id, string Price, bool IsAvailable = true);
