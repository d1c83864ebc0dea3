/*
 * Starts the game three times: to test the map's objects against the rules, to open the selector
 * from each banner and look for texts that overflow, and to enter the map with no comics counted.
 * The first two yield their problems lazily, driving the game as Findings.Add reads them. The
 * third has no rule of its own and relies on the inspection and the logged errors that InGame
 * adds.
 */
namespace Thornwick.Workbench;

/// <summary>The world map's own rules, and every level's page in the selector.</summary>
sealed class MapCheck : ICheck
{
    /// <summary>The names that belong in one place, because the dispatcher acts on them wherever they are.</summary>
    static readonly string[] Reserved =
    [
        MapButtons.Sound, MapButtons.Review, MapButtons.SocialPage, MapButtons.Notification, MapButtons.Exit,
        MapButtons.Play, MapButtons.Easy, MapButtons.Medium, MapButtons.Hard,
    ];

    public void Run(Findings findings)
    {
        // The selector's run presses each banner in turn, so its save is one level short of a
        // finished campaign.
        var allButLast = Playtest.WonLevels(Campaign.Levels.Count() - 1);
        findings.InGame(SceneNames.WorldMap, game => findings.Add(SceneNames.WorldMap, BrokenRules(game)));
        findings.InGame("the level selector", game => findings.Add("the level selector", CutSelectorTexts(game)), allButLast);
        findings.InGame("the first comic", game => game.EnterMap(), progress => progress.comicCount = 0);
    }

    /// <summary>
    /// Findings takes each problem as it is yielded, so those found before a crash are kept and the
    /// crash is added to them.
    /// </summary>
    static IEnumerable<string> BrokenRules(Playtest game)
    {
        game.EnterMap();
        var everything = game.Run.Scenes.Active.Roots.SelectMany(root => root.Tree(includeHidden: true)).ToList();
        // The pattern keeps the count for the message, and reports none as well as two or more.
        if (everything.Count(it => it.Tag == Tags.StarCounter) is not 1 and var counters)
            yield return $"{counters} objects are tagged {Tags.StarCounter}";
        // Order and number count too: each banner's name with an underscore added must equal the
        // scene name of the level at the same position.
        if (!game.Get<LoadBanners>().banners.Select(banner => $"{banner.Name}_").SequenceEqual(Campaign.Levels.Select(SceneNames.OfLevel)))
            yield return "the banners are not the campaign's levels";

        foreach (string name in Reserved)
        {
            if (everything.Count(it => it.Name == name && it.Find<Button>() != null) is not 1 and var named)
                yield return $"{named} buttons are named {name}";
        }

        // The lesson of the first battle locks the selector's way out, which it finds in this place.
        var selector = everything.Single(it => it.Find<LevelSelector>() != null);
        // The child counts are tested before each index is used, so a changed layout is reported
        // as this finding and not as a crash.
        if (selector.ChildCount < 3 || selector[2].ChildCount < 1 || selector[2][0].ChildCount < 4 || selector[2][0][3].Name != "CloseBtn")
            yield return "the level selector's close button is not the fourth child of the first child of its third child";

        var buttons = everything.Where(it => it.Find<Button>() != null).ToList();
        // A button with the claim prefix is accepted only somewhere below the daily canvas.
        foreach (var stray in buttons.Where(it => it.Name.StartsWith(DailyManager.ClaimPrefix, StringComparison.Ordinal) && !IsUnder(it, NumerateAllButtons.DailyCanvasName)))
            yield return $"{stray.Path} is named as a day of the calendar";
        if (buttons.Count(it => it.Name.StartsWith(MapButtons.UpgradesPrefix, StringComparison.Ordinal)) is not 1 and var openers)
            yield return $"{openers} buttons open the upgrade tree";
        var cards = buttons.Where(it => UpgradeManager.Columns.Any(column => it.Name.StartsWith(column.Prefix, StringComparison.Ordinal))).ToList();
        // The message also appears when the count is 30 but a card's ability key differs from its
        // name, or a card has no AbilityDisplay.
        if (cards.Count != 30 || cards.Any(card => card.Find<AbilityDisplay>()?.ability.key != card.Name))
            yield return $"{cards.Count} buttons are named as upgrade cards, not the 30 cards";

        var closedByKey = game.Get<BackBtnHandler>().simulateExitClick;
        // Hidden objects are in the list, so panels that are closed now are tested too. One
        // without a close button is passed over.
        foreach (var panel in everything.Select(it => it.Find<MapPanel>()).OfType<MapPanel>())
        {
            if (panel.closeButton is { } close && !closedByKey.Contains(close))
                yield return $"the back key does not close {panel.Owner.Path}";
        }
    }

    /// <summary>
    /// Climbs from the parent to the root, so the object's own name does not count.
    /// </summary>
    static bool IsUnder(SceneObject it, string rootName)
    {
        for (var parent = it.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Name == rootName)
                return true;
        }

        return false;
    }

    static IEnumerable<string> CutSelectorTexts(Playtest game)
    {
        game.EnterMap();
        foreach (var banner in game.Get<LoadBanners>().banners)
        {
            banner.Get<Button>().Press();
            var selector = game.Get<LevelSelector>();
            foreach (var label in selector.Owner.GetAllInChildren<Label>().Where(label => label.Overflows))
                yield return $"\"{label.Text}\" does not fit {label.Owner.Name}";
            // The page is closed before the next banner on the map is pressed.
            selector.Close();
        }
    }
}
