namespace Thornwick.Scenes;

/// <summary>The two spells of the spell bar, and the strikes that heroes cast in the same way.</summary>
public static class Spells
{
    const float IconSize = 96;

    public static List<SceneObject> Actions => [Meteor, Strike];

    /// <summary>For a level's allowed spells.</summary>
    public static List<SceneObject> Icons => [BarIcon(Meteor, Hue.Red), BarIcon(Strike, Hue.Blue)];

    static SceneObject Meteor => FromTable(nameof(Meteor), static () => FallingEffects.Missile("MeteorFX", "fx/meteor", Effects.Blast(1.3f, "spell/meteor")));

    static SceneObject Strike => FromTable(nameof(Strike), FallingEffects.Lightning);

    /// <summary>The board in the bottom right corner, which comes up with the battle and fills itself with the level's spells.</summary>
    public static SceneObject Bar(UiManager ui) => Kit.Group(
        "Spells",
        Kit.Image("Board", "ui/wood", 390, 110).At(650, -440).Solid(),
        Kit.Row("Icons", 12).At(582, -384).As(out var icons),
        new SpellsManager { spellsFolder = icons }).Hidden().Do(ui.battleUI.Add);

    /// <summary>
    /// A hero's strike, to be a child of the hero: an unseen icon over the figure, which then stands three levels below
    /// the hero. It falls as "shots/strike-" and lands as "shots/impact-" with the hero's name.
    /// </summary>
    /// <param name="strikes">For each missile, its offset from the aim and its delay.</param>
    /// <param name="icon">What to hand to the hero's ability.</param>
    public static SceneObject HeroStrike(
        string hero, int damage, int magicDamage, float radius, int mana, IEnumerable<Vector3> strikes, string impactSound, out SceneObject icon)
    {
        var impact = new Flourish("Impact", 0.6f).Swell($"shots/impact-{hero}", 0.3f + (0.6f * radius)).Build().Sounds(impactSound);
        var armed = Armed($"{hero}Strike", new AirStrike
        {
            damage = damage,
            magicDmg = magicDamage,
            radius = radius,
            strikeLocations = [.. strikes],
            effectTemplate = FallingEffects.Missile($"{hero}FX", $"shots/strike-{hero}", impact),
        });

        // The hero's own recharge bar shows the cooldown.
        icon = Icon("HeroStrike", armed, mana, Kit.Group("Face"), Kit.Group("Cooldown"), Kit.Image("Progress", null, 0, 0))
            .Sized(72, 86).Set<UserActionIcon>(strike => strike.isHeroAbility = true);
        return Kit.WorldCanvas("StrikeCanvas", 0, Kit.Group("Strike", icon)).At(0, 0.7f);
    }

    static SceneObject FromTable(string name, Func<SceneObject> effect) => Kit.Template(name, () => Armed(name, new AirStrike
    {
        effectTemplate = effect(),
        radius = Armoury.Table.Spells[name].Splash,
        strikeLocations = [.. Armoury.Table.Spells[name].Strikes.Select(strike => new Vector3(strike))],
    }));

    static SceneObject Armed(string name, AirStrike spell)
    {
        float reach = spell.radius + spell.strikeLocations.Max(strike => float.Hypot(strike.X, strike.Y));
        spell.aimMark = Kit.Sprite("Aim", "fx/target-zone", SortingLayer.Effects).Scaled(reach / 2).Spins(7);
        return Kit.Group(name, spell, spell.aimMark).Sounds("spell/arm");
    }

    static SceneObject BarIcon(SceneObject spell, Hue hue) => Kit.Template($"{spell.Name}Storm", () =>
    {
        int mana = Armoury.Table.Spells[spell.Name].Mana;
        var face = Kit.Disc("Face", hue, IconSize).With(Kit.Icon($"spell-{spell.Name}", IconSize * 0.7f));
        var progress = Veil("Progress", 0.62f).Set<Image>(image => image.FillMode = FillMode.Radial);
        return Icon($"{spell.Name}Storm", spell, mana, face, Veil("Cooldown", 0.3f), progress)
            .Sized(IconSize, IconSize).With(Kit.PriceTag("Cost", mana.ToText(), "mana", 68).At(0, -46).Do(tag => tag[0].Coloured(Palette.Cream)));
    });

    static SceneObject Veil(string name, float opacity) =>
        Kit.Image(name, "ui/disc", IconSize - 16, IconSize - 16).Coloured(Palette.Shade.WithAlpha(opacity));

    /// <summary>Its child 2 is shown while it is armed.</summary>
    static SceneObject Icon(string name, SceneObject spell, int mana, SceneObject face, SceneObject cooling, SceneObject progress)
    {
        var highlight = Kit.Image("Highlight", "ui/ring", IconSize + 12, IconSize + 12).Coloured(Palette.Gold).Pulses(1.12f, 0.6f).Hidden();
        var flash = Kit.Image("Flash", "ui/glow", IconSize * 1.6f, IconSize * 1.6f).Sounds("spell/ready").Hidden();
        return Kit.Group(name, face, cooling.Hidden(), highlight, progress.Hidden(), flash).Solid().Tagged(Tags.ActionIcon).With(new UserActionIcon
        {
            spellCost = mana,
            userActionTemplate = spell,
            highlightIcon = highlight,
            cooldownIcon = cooling,
            cooldownProgress = progress.Get<Image>(),
            flashCoolDown = flash,
            face = face,
        });
    }
}
