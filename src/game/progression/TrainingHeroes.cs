namespace Thornwick.Game;

/// <summary>
/// The three heroes who are trained and take the field. They share the saved list with the castle's heroes, so they
/// are always found by name, and join the list when one of them is first asked for.
/// </summary>
public static class TrainingHeroes
{
    public const string Viking = "Viking";
    public const string Mouse = "Mouse";
    public const string Shaman = "Shaman";

    // What one pip of training adds. A pip of either damage adds one point.
    public const float CooldownPerPip = -0.03f;
    public const float RangePerPip = 0.1f;
    public const float CriticalPerPip = 0.01f;

    public static readonly IReadOnlyList<string> heroNames = [Viking, Mouse, Shaman];

    /// <summary>The record of the hero who takes the field: the Viking, unless another of the three is selected.</summary>
    public static HeroInfo Selected => Record(heroNames.Contains(Progress.selectedHero) ? Progress.selectedHero : Viking);

    static GameProgressData Progress => DataManager.instance.progress;

    /// <summary>The live saved record of one of the three.</summary>
    public static HeroInfo Record(string name)
    {
        initHeroSave();
        return Progress.heroes.First(hero => hero.name == name);
    }

    /// <summary>Adds those that the save lacks, and saves if there were any.</summary>
    public static void initHeroSave()
    {
        var heroes = Progress.heroes;
        var missing = Recruits().FindAll(recruit => !heroes.Exists(hero => hero.name == recruit.name));
        if (missing.Count == 0)
            return;

        heroes.AddRange(missing);
        DataManager.instance.SaveGameProgress();
    }

    static List<HeroInfo> Recruits() =>
    [
        new(Viking, isPurchased: true, physical: 1, critical: 1),
        new(Mouse, speed: 1, critical: 2),
        new(Shaman, magic: 1, physical: 1, range: 1, critical: 2),
    ];
}
