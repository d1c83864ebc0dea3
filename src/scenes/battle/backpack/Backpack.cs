/*
 * Builds the backpack: a hidden panel of items, the button that joins the battle UI, and the
 * inventory with its effects and sounds. The inventory takes its aim marks and animators from the
 * item stage, and showInfo from the UI as it is at that moment, so both must be set up before
 * Build runs. Item names double as picture names.
 */
namespace Thornwick.Scenes;

/// <summary>The backpack's button on the spell board, and its panel of items.</summary>
static class Backpack
{
    const float ButtonSize = 88;
    const float SlotSize = 92;
    const float SlotPitch = 106;
    /// <summary>
    /// Three slots span 2 * 106 + 92 = 304 of the panel's 384 pixels.
    /// </summary>
    const int Columns = 3;

    /// <summary>The backpack itself is there from the start; only its button waits for the battle.</summary>
    public static SceneObject Build(UiManager ui, ItemStage stage) => Kit.Group(
        "Backpack",
        Kit.Panel("Items", 384, 288).At(600, -182).With(Consumables.All.Select(Slot)).PopsUp().Sounds("ui/open").Hidden(),
        Button().At(742, -386).Hidden().Do(ui.battleUI.Add),
        new SoundSource(),
        new BackpackInventory
        {
            uiManager = ui,
            showInfo = ui.showInfo,
            aimMarks = stage.AimMarks,
            iceBigScreen = stage.Frost.Get<Animator>(),
            nukePlane = stage.Plane.Get<Animator>(),
            iceFXTemplate = ItemEffects.IceBlock(),
            nukeFxTemplate = ItemEffects.NukeBlast(),
            useFxTemplates = ItemEffects.OnUse(),
            coinsClip = Assets.Sound("item/coins"),
            heartClip = Assets.Sound("item/heart"),
            dynamiteClip = Assets.Sound("item/dynamite"),
            iceSmallClip = Assets.Sound("item/ice-small"),
            iceBigClip = Assets.Sound("item/ice-big"),
            nukePlaneClip = Assets.Sound("item/plane"),
            nukeBombClip = Assets.Sound("item/nuke"),
        }).Tagged(Tags.Backpack);

    /// <summary>
    /// Frame and Cancel are built hidden, and the Frame has no picture yet.
    /// </summary>
    static SceneObject Button() => Kit.Disc("BackpackBtn", Hue.Teal, ButtonSize).Pressable().With(
        Kit.Image("Frame", null, ButtonSize + 6, ButtonSize + 6).Pulses(1.08f, 0.6f).Hidden(),
        Kit.Icon("backpack", ButtonSize * 0.68f),
        Kit.Disc("Cancel", Hue.Red, 36).With(Kit.Icon("cross", 20)).At(32, 34).Hidden());

    /// <summary>
    /// Index 0 lands at (-106, 62) and index 4 at (0, -50). There are two rows, so the grid holds
    /// six items; a seventh would cover index 3. The count starts blank.
    /// </summary>
    static SceneObject Slot(string item, int index) => Kit.Group(
        item,
        Kit.Disc("ConsumableSelect", HueOf(item), SlotSize).Solid(),
        Kit.Image("Icon", $"goods/{item}", 66, 66).At(0, 2).With(
            Kit.Image("Price", "ui/price-tag", 48, 28).Solid().At(0, -44).With(Kit.Label("Count", "", 20, 40))))
        .Sized(SlotSize, SlotSize).Pressable().At(((index % Columns) - 1) * SlotPitch, index < Columns ? 62 : -50);

    static Hue HueOf(string item) => item switch
    {
        Consumables.Pouch or Consumables.Heart => Hue.Green,
        Consumables.IceBomb or Consumables.IceKingdom => Hue.Purple,
        _ => Hue.Blue,
    };
}
