namespace Thornwick.Game;

/// <summary>The store's leave to show its review sheet once.</summary>
public sealed class ReviewInfo;
