/*
 * Builds the charger at the map's edge and the window that shows its reward. AddTo makes the
 * charger's look, then the window, then a ChargerManager with the possible reward pictures and a
 * ChargerReward that ties look and window together. The charger is both listed in the manager and
 * placed in the scene below it, hidden at first. Three animation states, named by RewardStates,
 * switch what the plank shows.
 */
namespace Thornwick.Scenes;

/// <summary>The charger at the map's edge, and the popup that tells what it holds.</summary>
static class MapCharger
{
    /// <summary>
    /// Tracks find their targets by name among the children of "Look", so renaming Timer, Ready,
    /// Offline, Battery, Light or Picture there means renaming it here. The light is built hidden,
    /// and of these states Charged is the one that turns it on.
    /// </summary>
    static readonly AnimationGraph States = new(
        new AnimationState(Clip.Loop(RewardStates.Idle, 2.4f, [.. Showing("Timer"), new Track("Battery", Channel.Scale, 1, 1.15f, 1)])),
        new AnimationState(Clip.Loop(
            RewardStates.Charged, 1.1f, [.. Showing("Ready"), new Track("Light", Channel.Active, 1), new Track("Picture", Channel.Scale, 1, 1.16f, 1)])),
        new AnimationState(new Clip(RewardStates.Offline, 1, [.. Showing("Offline"), new Track("Picture", Channel.Opacity, 0.45f)])));

    public static void AddTo(MapHub hub)
    {
        var table = TimedRewards.Table;
        // The timer, the "collect" caption and the offline icon lie on the same spot of the plank;
        // Showing sets all three in every state, so they do not overlap.
        var look = Kit.Group(
            "Look",
            MapChest.Light(200).Hidden(),
            Kit.Disc("Disc", Hue.Teal, 96),
            Kit.Image("Picture", $"goods/{ChargerReward.Coins}", 66, 66).At(0, 3).Its(out Image picture),
            Kit.Icon("battery", 38).Named("Battery").At(38, 32),
            Kit.Image("Plank", "ui/plank", 104, 36).At(0, -54).With(
                Kit.Label("Timer", "", 20, 88).At(0, 2).Its(out Label timer),
                Kit.Label("Ready", "", 20, 88).Says("bottom_reward_collect").Coloured(Palette.Gold).At(0, 2),
                Kit.Icon("offline", 26).Named("Offline").At(0, 1)));

        var window = Kit.Window(
            "ChargerInfo", "charger_title", 780, 470,
            ItemDialogs.Pedestal(null, Kit.Image("Picture", null, 140, 140).Its(out Image preview)).At(-210, 30),
            Kit.Ink("Name", "", 40, 400).At(120, 106).Its(out Label name),
            Kit.Ink("Hint", "", 24, 380, 70).Coloured(Palette.Rust).Says("charger_hint").At(120, 36),
            ItemDialogs.CountPlank(out var count).At(120, -46),
            Kit.Button("OkBtn", "button_ok", Hue.Blue).At(0, -150).As(out var ok));
        // No opener is given, because the panel is passed to ChargerReward below as chargerReward.
        var popup = hub.AddPanel(window, opener: null);
        ok.OnClick(popup.Close);

        // The pictures keep the order of table.ChargerRewards. The count template is given to the
        // manager and not placed in the scene here.
        var manager = new ChargerManager { rewardSprites = [.. table.ChargerRewards.Select(key => Assets.Picture($"goods/{key}"))], countRewardTemplate = Count() };
        var charger = new ChargerReward
        {
            chargerManager = manager,
            Period = table.ChargerPeriod,
            coinReward = table.ChargerGold,
            rewardImage = picture,
            rewardTimer = timer,
            rewardAudio = new SoundSource { Clip = Assets.Sound("ui/reward") },
            notConnected = hub.OfflineNotice,
            chargerReward = popup,
            rewardName = name,
            rewardCount = count,
            rewardPreview = preview,
        };
        // The manager has to be told of the charger; standing below it in the scene does not fill
        // this list.
        manager.chargerRewards.Add(charger);
        // The sound made inside the initialiser above is placed on the charger's own object here,
        // beside the component that refers to it.
        hub.Edges.With(Kit.Group(
            "Chargers", manager, Kit.Group("Charger", look.Animated(States), charger, charger.rewardAudio).Sized(104, 120).Pressable().Hidden()).At(MapSpots.Charger));
    }

    /// <summary>
    /// The amount is aligned to its end, so the digits grow away from the coin on its right.
    /// </summary>
    static SceneObject Count() => Kit.Group(
        "Count", Kit.Group("Line", Kit.Label("Amount", "", 32, 100, Align.End).Coloured(Palette.Gold), Kit.Icon("coin", 34).At(72, 0)).At(26, 62));

    /// <summary>The plank says one thing at a time.</summary>
    static IEnumerable<Track> Showing(string shown) =>
        ((string[])["Timer", "Ready", "Offline"]).Select(name => new Track(name, Channel.Active, name == shown ? 1 : 0));
}
