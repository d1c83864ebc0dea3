namespace Thornwick.Game;

// The hero who stands on the field.
public sealed partial class UiManager
{
    const int HeroIconChild = 0;
    const string TemplateSuffix = "Hero";

    static readonly string[] heroNames = ["Viking", "Mouse", "Shaman"];

    /// <summary>Child 0 shows the hero's icon, and child 1 is shown while the hero is selected.</summary>
    public SceneObject? heroSelect;

    /// <summary>Each is named after its hero, with "Hero" added.</summary>
    public SceneObject[] heroTemplates = [];

    public void EnableHeroSelectUI()
    {
        if (Scenes.Active.Name == SceneNames.OfLevel(1))
            return;

        MendSavedHeroes();
        if (Array.Find(heroTemplates, template => template.Name == Progress.selectedHero + TemplateSuffix) is not { } chosen
            || Scenes.FindTagged(Tags.Hero) is not { } place)
            return;

        var hero = chosen.Instantiate(place.Position);
        place.RemoveAtOnce();
        heroSelect?.Show();
        heroSelect?[HeroIconChild].Get<Image>().Picture = hero.Get<UnitInfo>().unitIcon;
    }

    /// <summary>Saves from before there were heroes have neither a list of them nor a choice.</summary>
    static void MendSavedHeroes()
    {
        if (Progress is { heroes: not null, selectedHero: not null })
            return;

        Progress.heroes ??=
        [
            new("Viking", isPurchased: true, physical: 1, critical: 1),
            new("Mouse", speed: 1, critical: 2),
            new("Shaman", magic: 1, physical: 1, range: 1, critical: 2),
        ];
        Progress.selectedHero ??= heroNames[0];
        DataManager.instance.SaveGameProgress();
    }
}
