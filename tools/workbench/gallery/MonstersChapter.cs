/*
 * Makes a contact sheet of frozen monster poses and one picture of a staged fight. Each sheet item
 * is a monster's name, alone or followed by a slash and a key of Poses, which Posed splits again
 * to choose the clip and its moment.
 */
namespace Thornwick.Workbench;

/// <summary>Every monster in its key poses, and a skirmish with every kind of shot and ability.</summary>
sealed class MonstersChapter : IChapter
{
    static readonly Dictionary<string, (Func<Gaits, Clip> Clip, float At)> Poses = new()
    {
        ["stride"] = (gaits => gaits.Walk, 0.5f),
        ["wind-up"] = (gaits => gaits.Attack, 0.25f),
        ["blow"] = (gaits => gaits.Attack, 0.42f),
        ["cast"] = (gaits => gaits.Cast, 0.5f),
        ["fall"] = (gaits => gaits.Die, 0.62f),
    };

    public void Shoot(Gallery gallery)
    {
        // Each monster takes six cells, its bare name and five poses, so a row of 12 holds two
        // monsters and a page 14.
        var poses = Monster.All.SelectMany(monster => Poses.Keys.Select(pose => $"{monster.Name}/{pose}").Prepend(monster.Name));
        gallery.Sheet("monster-poses", poses, columns: 12, rows: 7, Posed);
        gallery.Shot("monster-skirmish", Skirmish);
    }

    static SceneObject Posed(string item, Vector2 room)
    {
        string[] names = item.Split('/');
        string art = Monster.Named(names[0]).Art;
        // A bare name shows the start of the walk.
        var (clip, at) = names is [_, var pose] ? Poses[pose] : (gaits => gaits.Walk, 0);
        var frame = Assets.Picture(art).Frame;
        // Tall art shrinks to fit the height of the cell, and small art is never enlarged.
        float scale = Math.Min(1, room.Y / frame.Height);
        return Figures.Widget(art, scale, clip(Gaits.Of(art))).At(-frame.Centre * scale).Set<Animator>(animator =>
        {
            // With no speed the animator stays at the moment chosen below.
            animator.Speed = 0;
            animator.Play(animator.State.Name, at);
        });
    }

    static void Skirmish(Playtest game)
    {
        var arena = new Arena(game);
        (SceneObject Shot, string[] Band)[] rows =
        [
            (Projectiles.Arrow(), ["GreenGoblin", "SwampBlue", "GreenBat", "GreenOrc"]),
            (Projectiles.Shell(1), ["SandMummy", "SwampWizard", "SandGolem", "SandDoctor"]),
            (Projectiles.Frost(), ["IceYeti", "SandOwl", "SandMage", "IcePig"]),
            (Projectiles.Orb(), ["ShieldDoge", "LavaKnight", "LavaSkull", "SandRaider"]),
        ];
        // The roads start at heights 5.5, 1.4, -2.7 and -6.8. ToArray matters: without it, each
        // later pass over the roads would lay them again.
        var roads = rows.Select((_, row) => 5.5f - (4.1f * row)).Select(y => arena.Road(new(12, y), new(6, y), new(5, y - 0.9f), new(-3, y - 0.9f))).ToArray();
        foreach (var (row, road) in rows.Zip(roads))
        {
            arena.Shooter(row.Shot, road.Owner[2].Position + new Vector2(0, 2), range: 3, damage: 9, cooldown: 0.7f);
            arena.Shooter(row.Shot, road.Owner[3].Position + new Vector2(-5, 1.5f), range: 9, damage: 4, cooldown: 0.45f);
        }

        // Twelve rounds over bands of four send each monster three times, one per road every 1.5
        // seconds.
        for (int place = 0; place < 12; place++)
        {
            foreach (var (row, road) in rows.Zip(roads))
                arena.Send(row.Band[place % row.Band.Length], road);
            game.Wait(1.5);
        }
    }
}
