namespace Thornwick.Scenes.Fields;

/// <summary>An animal that starts at the first point of its route. With no further points it stays there.</summary>
public sealed record FieldAnimal(AnimalKind Kind, IReadOnlyList<Vector2> Route);
