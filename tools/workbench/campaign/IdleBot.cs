namespace Thornwick.Workbench;

/// <summary>Follows the tutorial where it points, and otherwise only ever starts battles: no tower, spell or purchase of its own.</summary>
sealed class IdleBot(Playtest game) : Bot(game)
{
    protected override void OnMap() => ClearTheWay();

    protected override void Prepare() => ClearTheWay();

    protected override void Tend()
    {
    }
}
