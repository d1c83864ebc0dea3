/*
 * Gives typed access to the allies table, whose names double as art paths and whose missing
 * entries decide what kind of unit gets built.
 */
namespace Thornwick.Scenes;

/// <summary>The shape of tables/allies.yaml, whose head explains the keys.</summary>
public sealed record AlliesTable
{
    public static AlliesTable Numbers => Tables.Load<AlliesTable>("allies");

    /// <summary>
    /// Order matters: the first row becomes Archer1, and that number picks the drawing and the
    /// arrow.
    /// </summary>
    public required List<Weapon> Archers { get; init; }
    public required List<Recruit> Heroes { get; init; }
    public required List<Recruit> Towers { get; init; }
    public required Footman Soldier { get; init; }
    public required Dictionary<string, Weapon> FieldHeroes { get; init; }

    /// <summary>A hero or a tower of the rosters.</summary>
    public sealed record Recruit
    {
        public required string Name { get; init; }
        public int Price { get; init; }
        /// <summary>
        /// Null means that it does not shoot; for a tower, null builds the barracks.
        /// </summary>
        public Weapon? Weapon { get; init; }
        public Summon? Summon { get; init; }
        public Strike? Strike { get; init; }
        public bool Repairs { get; init; }

        /// <summary>
        /// A hero with neither this nor a weapon is treated as a boost hero by Garrison.
        /// </summary>
        public bool HasAbility => Summon != null || Strike != null || Repairs;
    }

    public sealed record Summon
    {
        public required string Name { get; init; }
        public int Damage { get; init; }
        public int Magic { get; init; }
        public float Cooldown { get; init; }
    }

    public sealed record Strike
    {
        public int Damage { get; init; }
        public int Magic { get; init; }
        public float Radius { get; init; }
        public int Mana { get; init; }
        public required string Sound { get; init; }
        /// <summary>
        /// Each array becomes a Vector3, so it needs at least three numbers.
        /// </summary>
        public required List<float[]> Missiles { get; init; }
    }

    public sealed record Footman
    {
        public int Hitpoints { get; init; }
        public int Damage { get; init; }
        public float Cooldown { get; init; }
        public float Speed { get; init; }
    }
}
