namespace Thornwick.Game;

/// <summary>The collection catalogue as the designers write it: one list for each difficulty.</summary>
public sealed class CollectionTables
{
    public static CollectionTables Table => Tables.Load<CollectionTables>("collections");

    public required CollectionTable Easy { get; init; }
    public required CollectionTable Medium { get; init; }
    public required CollectionTable Hard { get; init; }

    public IEnumerable<(string Difficulty, CollectionTable Table)> ByDifficulty =>
        [(Difficulties.Easy, Easy), (Difficulties.Medium, Medium), (Difficulties.Hard, Hard)];
}
