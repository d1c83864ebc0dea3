namespace Thornwick.Driver;

public sealed partial class Playtest
{
    const double RingOpeningSeconds = 0.15;

    /// <summary>What stands on a build spot: its newest tower, or its empty place.</summary>
    public Tower TowerOn(string plot) => Get(plot).GetAllInChildren<Tower>()[^1];

    /// <summary>Presses the spot, and answers with the action of its ring that offers this tower.</summary>
    public TowerActionBuild OpenRingFor(string plot, string template)
    {
        Press(plot);
        Wait(RingOpeningSeconds);
        return TowerOn(plot).getGetCurrentActions().OfType<TowerActionBuild>().FirstOrDefault(action => action.towerTemplate.Name == template)
            ?? throw new PlaytestException($"The ring of {plot} does not offer {template}");
    }

    /// <summary>The three presses that build or improve a tower.</summary>
    public void Build(string plot, string template)
    {
        var action = OpenRingFor(plot, template).Owner;
        Press(action);
        Press(action);
    }

    /// <summary>Arms a spell by its icon and fires it at a point of the world.</summary>
    public void Cast(string icon, Vector2 world)
    {
        Press(icon);
        PointInWorld(world);
    }
}
