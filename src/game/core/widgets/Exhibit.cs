namespace Thornwick.Game;

/// <summary>What a <see cref="Showcase"/> shows: the template of a moving figure, and the scenery behind it.</summary>
public sealed record Exhibit(SceneObject Figure, Picture Scenery);
