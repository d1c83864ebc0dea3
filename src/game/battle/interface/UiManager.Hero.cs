namespace Thornwick.Game;

// The field hero and its button.
public sealed partial class UiManager
{
    const int HeroPictureChild = 0;
    const int HeroMarkChild = 1;

    public SceneObject heroSelect = null!;

    /// <summary>Each is named after its hero, followed by "Hero".</summary>
    public SceneObject[] heroTemplates = [];

    /// <summary>Shown on the hero's button while the hero is selected.</summary>
    public SceneObject HeroMark => heroSelect[HeroMarkChild];

    /// <summary>Puts the selected hero on the field, with its training. The first level is fought without one.</summary>
    public void EnableHeroSelectUI()
    {
        if (Scenes.Active.Name == SceneNames.OfLevel(1) || Scenes.FindTagged(Tags.Hero) is not { } place)
            return;

        var pips = TrainingHeroes.Selected;
        var hero = heroTemplates.First(template => template.Name == $"{pips.name}Hero").Instantiate(place.Position);
        place.RemoveAtOnce();
        hero.Get<HeroNav>().ModifyHeroStats(pips.physical, pips.physical, pips.magic, pips.magic, pips.speed, pips.critical, pips.range);
        heroSelect[HeroPictureChild].Get<Image>().Picture = hero.Get<UnitInfo>().unitIcon;
        heroSelect.Show();
    }

    public void ToggleHero()
    {
        var hero = Scenes.Get<HeroNav>();
        HeroMark.SetActive(!HeroMark.IsActive);
        hero.UserClick(HeroMark.IsActive ? hero.Owner : null);
    }
}
