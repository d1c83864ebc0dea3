/*
 * Loads the base numbers of towers and spells on first use, keeps them, and finds a template's row
 * by its name. ApplyUpgrades starts from these rows and puts the card bonuses on top.
 */
namespace Thornwick.Game;

/// <summary>The table of the build-spot towers and the spells, before any upgrade card.</summary>
public sealed record Armoury
{
    public static Armoury Table => field ??= Tables.Load<Armoury>("towers");

    /// <summary>By template name: "L", the level, and the family.</summary>
    public required Dictionary<string, TowerRow> Towers { get; init; }

    public required Dictionary<string, SpellRow> Spells { get; init; }

    public TowerRow TowerFor(string templateName) => RowFor(Towers, templateName);

    public SpellRow SpellFor(string templateName) => RowFor(Spells, templateName);

    /// <summary>
    /// A row matches when its key begins the name, so a name may carry more after the key; of
    /// several matches the last wins. No match gives a default pair with a null value, and so a
    /// fresh row of zeros instead of an error.
    /// </summary>
    static T RowFor<T>(Dictionary<string, T> rows, string name) where T : new() =>
        rows.LastOrDefault(row => name.StartsWith(row.Key, StringComparison.Ordinal)).Value ?? new T();

    public sealed record TowerRow
    {
        public int Price { get; init; }
        public float Range { get; init; }
        public int[] Damage { get; init; } = [0, 0];
        public int[] MagicDamage { get; init; } = [0, 0];
        public float Critical { get; init; }
        public float Splash { get; init; }
        public float Cooldown { get; init; }
        public float Reload { get; init; }
        public float[] Slow { get; init; } = [0, 0];
        public float Burst { get; init; }

        /// <summary>
        /// A Cooldown of 0 counts as not given, and Reload stands in for it.
        /// </summary>
        public float SecondsPerShot => Cooldown > 0 ? Cooldown : Reload;
    }

    public sealed record SpellRow
    {
        public int Damage { get; init; }
        public int MagicDamage { get; init; }
        public int Cooldown { get; init; }
        public float Splash { get; init; }
        public float Critical { get; init; }
        public int Mana { get; init; }
        public float[][] Strikes { get; init; } = [];
    }
}
