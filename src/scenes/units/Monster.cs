using Thornwick.Scenes.Fields;

namespace Thornwick.Scenes;

/// <summary>One entry of tables/monsters.yaml, whose head explains the keys.</summary>
public sealed record Monster
{
    /// <summary>In the bestiary's order.</summary>
    public static IReadOnlyList<Monster> All => Tables.Load<List<Monster>>("monsters");

    public static IEnumerable<Monster> Bosses => All.Where(monster => monster.IsBoss);

    /// <summary>As the player reads it: "Green Goblin".</summary>
    public string Title { get; init; } = "";

    public Land Land { get; init; }
    public int Level { get; init; }
    public MonsterRole Role { get; init; }
    public int Hitpoints { get; init; }
    public int CastleDamage { get; init; }
    public int MeleeDamage { get; init; }
    public int Bounty { get; init; }
    public float Speed { get; init; }
    public float PhysicalDefense { get; init; }
    public float MagicDefense { get; init; }
    public bool Flies { get; init; }
    public MonsterAbility Ability { get; init; }
    public int Heals { get; init; }
    public string Death { get; init; } = "";
    public string Description { get; init; } = "";
    public string Info { get; init; } = "";

    /// <summary>Of its template and its drawing: "GreenGoblin".</summary>
    public string Name => Title.Replace(" ", "");

    /// <summary>The name of its picture and of its cut-out.</summary>
    public string Art => $"monsters/{Name}";

    public bool IsBoss => Role == MonsterRole.Boss;

    /// <summary>By its name or its title.</summary>
    public static Monster Named(string name) =>
        All.FirstOrDefault(monster => monster.Name == name || monster.Title == name) ?? throw new ArgumentException($"There is no monster '{name}'.");
}
