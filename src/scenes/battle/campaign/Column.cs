namespace Thornwick.Scenes;

/// <summary>The part of a wave that takes one road.</summary>
/// <param name="Delay">The seconds between the wave's start and its own.</param>
/// <param name="Monsters">In marching order. An empty place is filled from the pool.</param>
public sealed record Column(float Delay, IReadOnlyList<string?> Monsters);
