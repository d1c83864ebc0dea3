namespace Thornwick.Game;

/// <summary>One of the five things that a hero can be trained in.</summary>
/// <param name="PerPip">What each pip adds to the hero's starting value.</param>
public sealed record HeroStat(string Name, float PerPip, Func<HeroInfo, int> PipsOf, Action<HeroInfo> Train)
{
    public const int MostPips = 7;

    const int FirstPipPrice = 1200;
    const int PriceRise = 200;

    public static readonly IReadOnlyList<HeroStat> All =
    [
        new("speed", TrainingHeroes.CooldownPerPip, hero => hero.speed, hero => hero.speed++),
        new("magic", 1, hero => hero.magic, hero => hero.magic++),
        new("physical", 1, hero => hero.physical, hero => hero.physical++),
        new("range", TrainingHeroes.RangePerPip, hero => hero.range, hero => hero.range++),
        new("critical", TrainingHeroes.CriticalPerPip, hero => hero.critical, hero => hero.critical++),
    ];

    /// <summary>Of the hero's next pip; none when the stat is complete.</summary>
    public int? PriceFor(HeroInfo hero) => PipsOf(hero) < MostPips ? FirstPipPrice + (PriceRise * PipsOf(hero)) : null;
}
