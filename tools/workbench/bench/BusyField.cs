namespace Thornwick.Workbench;

/// <summary>
/// A real level in mid-battle: every build spot holds a tower, and a crowd of the level's own monsters walks its roads.
/// The monsters are too tough to fall while it is measured, and stand far enough from the gate not to reach it.
/// </summary>
static class BusyField
{
    public const string Level = "Level10_";

    const int Toughness = 1_000_000;
    const double BuildingSeconds = 4;

    /// <summary>How far along its road a monster may start, so that it is still walking when the measuring ends.</summary>
    const float FurthestStart = 0.55f;

    static readonly string[] Families = ["Archer", "Cannon", "Blue", "Purple"];

    /// <summary>Stands in the level's battle with every spot built on, before its first monster comes.</summary>
    public static Playtest Built(int seed = 1)
    {
        var game = Playtest.InLevel(Level, gold: 1_000_000, seed: seed);
        var plots = game.FindAll("Plots").SelectMany(plots => plots.Children).Where(plot => plot.IsShown).Select(Playtest.PathOf).ToList();
        foreach (var (index, plot) in plots.Index())
            BuildTallest(game, plot, Families[index % Families.Length]);
        game.Wait(BuildingSeconds);
        game.Press("BattleBtn");
        return game;
    }

    /// <summary>Puts this many more monsters on the roads, spread along them.</summary>
    public static void Crowd(Playtest game, int monsters)
    {
        // Made from outside a frame, they would join whichever battle ran last.
        game.Run.MakeCurrent();
        var roads = game.Run.Scenes.Objects.Select(found => found.Find<Pathway>()).OfType<Pathway>().ToList();
        var kinds = game.Get<WavesManager>().enemies;
        var dice = new Random(monsters);
        for (int i = 0; i < monsters; i++)
        {
            var road = roads[i % roads.Count];
            var waypoints = road.Owner.Children.ToList();
            var start = waypoints[dice.Next(Math.Max(1, (int)(waypoints.Count * FurthestStart)))].Position;
            var monster = kinds[i % kinds.Length].Instantiate(start + new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * 0.6f);
            monster.Get<AiStatePatrol>().path = road;
            var health = monster.Get<DamageTaker>();
            health.hitpoints = health.currentHitpoints = Toughness;
        }
    }

    public static int Living(Playtest game) => game.Enemies.Count;

    /// <summary>The highest level of the family that the ring offers, one press after another.</summary>
    static void BuildTallest(Playtest game, string plot, string family)
    {
        for (int level = 1; level <= 5; level++)
        {
            try
            {
                game.Build(plot, $"L{level}{family}");
                game.Wait(BuildingSeconds);
            }
            catch (PlaytestException)
            {
                if (level == 1)
                    game.Build(plot, "L1Archer");
                return;
            }
        }
    }
}
