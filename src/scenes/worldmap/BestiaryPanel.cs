using Thornwick.Scenes.Fields;

namespace Thornwick.Scenes;

/// <summary>The bestiary: a page for each land's monsters, one for the bosses and one for the towers, beside the detail area.</summary>
static partial class BestiaryPanel
{
    const float Width = 1440, Height = 820;
    const float Left = -312, Right = 378;

    public static void AddTo(MapHub hub)
    {
        var detailArea = DetailArea(out var details).At(Right, 0);
        var chapters = Monster.All.GroupBy(monster => monster.IsBoss ? "Bosses" : monster.Land.ToString())
            .Select(chapter => Kit.Grid(chapter.Key, 4, 10, 14, chapter.Select(monster => MonsterEntry(monster, details))))
            .Append(TowersPage(details))
            .ToList();
        var unlock = new MonsterUnlock
        {
            monsterLocked = Assets.Picture("scenery/unknown"),
            monsterOnLevel = Monster.All.Where(monster => monster.Level > 0).GroupBy(monster => SceneNames.OfLevel(monster.Level), monster => monster.Title)
                .ToDictionary(level => level.Key, level => level.ToList()),
        };

        var window = Kit.Window(
            "Bestiary", "bestiary_title", Width, Height,
            Kit.Group("Pages", chapters.Select(page => page.Hidden())).With(unlock).At(Left, -8),
            Kit.Ink("Heading", "", 34, 600).Coloured(Palette.Rust).At(Left, 314).Its(out Label heading),
            Kit.Row("Dots", 8, chapters.Select(_ => Dot())).At(Left, -330).As(out var dots),
            PageButton("PreviousPageBtn", "arrow-left").At(Left - 190, -330).Its(out Button previous),
            PageButton("NextPageBtn", "arrow-right").At(Left + 190, -330).Its(out Button next),
            detailArea);
        var pagination = new Pagination
        {
            leftButton = previous,
            rightButton = next,
            monsterUnlock = unlock,
            bullets = dots,
            heading = heading,
            headingKeys = [.. chapters.Select(page => $"bestiary_{page.Name.ToLowerInvariant()}")],
        };
        hub.AddPanel(window.At(0, -16).With(pagination), hub.AddBarButton(BarPlace.Bestiary).As(out var opener));
        opener.OnClick(pagination.resetPage);
    }

    static SceneObject Dot() => Kit.Image("Dot", "ui/dot-off", 28, 28).With(Kit.Image("Marker", "ui/dot-on", 32, 32).Hidden());

    static SceneObject PageButton(string name, string icon) =>
        Kit.RoundButton(name, icon, Hue.Green, 72).Set<Button>(button => button.Sound = Assets.Sound("ui/page"));

    static SceneObject Tile(string name, float width, float height, params IEnumerable<SceneElement?> parts) => Kit.Image(name, "ui/card", width, height)
        .Pressable().Set<Button>(button => (button.Sound, button.DimsWhenLocked) = (Assets.Sound("ui/select"), false)).With(parts);

    static SceneObject MonsterEntry(Monster monster, BestiaryDetails details) => Tile(
        monster.Title, 172, 272,
        Kit.Image("Slot", "ui/slot", 150, 196).At(0, 27),
        Kit.Image("Portrait", monster.Art, 134, 160).At(0, 27).Its(out Image portrait),
        Kit.Ink("Caption", monster.Title, 21, 150, 54).At(0, -99).Its(out Label caption),
        Showpieces.Highlight(168, 266).As(out var mark),
        new MonsterDesc
        {
            details = details,
            portrait = portrait,
            selectedMark = mark,
            caption = caption,
            lockedCaption = TranslatorManager.Fields["bestiary_locked"].Fill(monster.Level),
            title = monster.Title,
            bigMonsterImg = Showpieces.Exhibit(monster.Art, monster.Land, Gaits.Of(monster.Art).Walk),
            monsterDesc = monster.Description,
            monsterHP = monster.Hitpoints.ToText(),
            monsterDamage = monster.CastleDamage.ToText(),
            monsterCoin = monster.Bounty.ToText(),
            monsterSpeed = monster.Speed.ToText(),
            physicalDefense = Percent(monster.PhysicalDefense),
            magicalDefense = Percent(monster.MagicDefense),
            additionalInfo = monster.Info,
        });

    static SceneObject TowersPage(BestiaryDetails details) =>
        Kit.Grid(MonsterDesc.TowersPage, 5, 10, 6, Armoury.Table.Towers.Select(tower => TowerEntry(tower.Key, tower.Value, details)));

    /// <param name="template">"L", the level, and the family.</param>
    static SceneObject TowerEntry(string template, Armoury.TowerRow tower, BestiaryDetails details)
    {
        var texts = TranslatorManager.Fields;
        var (level, family, art) = (template[1..2], template[2..].ToLowerInvariant(), $"towers/{template}");
        bool slows = tower.Slow[1] > 0;
        return Tile(
            slows ? MonsterDesc.SlowTower + template : template, 136, 136,
            Kit.Image("Portrait", art, 110, 124).At(0, 6).Its(out Image portrait),
            Kit.Label("Level", level, 22, 30).At(46, -42),
            Showpieces.Highlight(132, 130).As(out var mark),
            new MonsterDesc
            {
                details = details,
                portrait = portrait,
                selectedMark = mark,
                title = texts[$"tower_{family}_{level}"],
                bigMonsterImg = Showpieces.Exhibit(art, slows ? Land.Ice : Land.Meadow, TowerClips.Focus.States[0].Clip),
                monsterDesc = texts[$"tower_{family}_blurb"],
                monsterHP = slows ? texts["bestiary_seconds"].Fill(Span(tower.Slow[0], tower.Slow[1])) : Span(tower.Damage[0], tower.Damage[1]),
                monsterDamage = Span(tower.MagicDamage[0], tower.MagicDamage[1]),
                monsterCoin = tower.Price.ToText(),
                monsterSpeed = texts["bestiary_seconds"].Fill(tower.SecondsPerShot),
                physicalDefense = tower.Range.ToText(),
                magicalDefense = Percent(tower.Critical),
                additionalInfo = texts["bestiary_tower_level"].Fill(level),
            });
    }

    static string Percent(float share) => $"{(share * 100).ToText()}%";

    static string Span(float least, float most) => least == most ? least.ToText() : $"{least.ToText()}-{most.ToText()}";
}
