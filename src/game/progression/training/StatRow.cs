/*
 * Draws one stat of the hero it is given: the shown value is the starting value plus PerPip for
 * each pip, so 10 with 1 per pip and 3 pips reads 13.
 */
namespace Thornwick.Game;

/// <summary>One stat on the training screen.</summary>
public sealed class StatRow : Component
{
    public required HeroStat stat;
    public required Button button;
    public required Pips pips;
    public required Label value;
    public required SceneObject chosenMark;

    public void Show(Trainee hero, bool isChosen)
    {
        int count = stat.PipsOf(hero.Record);
        pips.Show(count);
        value.Text = (hero.startingStats[stat.Name] + (stat.PerPip * count)).ToTextWithPoint();
        chosenMark.SetActive(isChosen);
    }
}
