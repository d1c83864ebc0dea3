namespace Thornwick.Game;

/// <summary>A hero as the training screen offers them.</summary>
public sealed class Trainee
{
    public required string name;
    public required int price;

    /// <summary>By the name of the <see cref="HeroStat"/>.</summary>
    public required IReadOnlyDictionary<string, float> startingStats;
    public required Exhibit exhibit;
    public required Button button;

    // On the button: this hero is the one on view, takes the field, or is still for sale.
    public required SceneObject shownMark;
    public required SceneObject selectedMark;
    public required SceneObject lockMark;

    public HeroInfo Record => TrainingHeroes.Record(name);
}
