namespace Thornwick.Engine;

/// <summary>An entry of the game's list of scenes.</summary>
/// <param name="Build">Puts a fresh, inert set of top-level objects together, each time the scene loads.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
