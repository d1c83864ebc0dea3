namespace Thornwick.Scenes;

/// <summary>The wooden bars along the top and the bottom of the world map.</summary>
static class MapBars
{
    const float Pitch = 128;

    static readonly int Places = Enum.GetValues<BarPlace>().Length;

    /// <summary>Its wells "Gold" and "Diamonds" leave room at their right ends for a button.</summary>
    public static SceneObject Top(LoadBanners overview)
    {
        var gold = Kit.Counter("Gold", "coin", "StarCounter", Palette.Gold, 176).At(-668, 414);
        var stars = Kit.Counter("Stars", "star", "StarTotal", Palette.Cream, 156).At(-444, 414);
        var diamonds = Kit.Counter("Diamonds", "diamond", "DiamondCounter", Palette.Frost, 124).At(-262, 414);
        overview.starsCounter = gold[0].Tagged(Tags.StarCounter).Get<Label>();
        overview.finishedLvlsCounter = stars[0].Get<Label>();
        return Kit.Group(
            "TopGui",
            Kit.Image("Board", "ui/wood", 810, 110).At(-425, 428).Solid(),
            gold, stars, diamonds,
            Kit.Icon("crown", 50).At(-134, 415),
            Kit.Label("PlayerLevel", "1", 28, 52, Align.Start).At(-78, 413).Its(out Label level),
            new PlayerCounters { diamonds = diamonds[0].Get<Label>(), level = level });
    }

    public static SceneObject Bottom() => Kit.Group("BottomGui", Kit.Image("Board", "ui/wood", (Places * Pitch) + 60, 110).At(0, -434).Solid());

    public static SceneObject Button(BarPlace place)
    {
        var (icon, hue) = place switch
        {
            BarPlace.Upgrades => ("hammer", Hue.Blue),
            BarPlace.Heroes => ("helmet", Hue.Purple),
            BarPlace.Collections => ("basket", Hue.Green),
            BarPlace.Wheel => ("wheel", Hue.Teal),
            BarPlace.Quests => ("scroll", Hue.Orange),
            BarPlace.Shop => ("bag", Hue.Red),
            BarPlace.Backpack => ("backpack", Hue.Blue),
            _ => ("book", Hue.Wood),
        };
        return Kit.MenuButton($"{place}Btn", icon, $"map_{place.ToString().ToLowerInvariant()}", hue)
            .At(((int)place - ((Places - 1) / 2f)) * Pitch, -372);
    }
}
