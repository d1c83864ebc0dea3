/*
 * Builds the chest twice: small in a corner of the map with a timer, and large in the middle of
 * the screen to be opened. AddTo puts a ChestManager on the corner chest, and Opened gives that
 * manager to the large chest's RewardChest. The manager in turn needs the panel Opened returns, so
 * it is made first and its chestAnimation is set last. Waiting animates the corner and Opening the
 * large chest, both finding their targets by child name.
 */
namespace Thornwick.Scenes;

/// <summary>The reward chest: in its corner of the map, and in the middle of the screen to be opened.</summary>
static class MapChest
{
    /// <summary>
    /// Position tracks add to where a child was placed. In Collect the clock is gone, so the timer,
    /// placed at 17, moves by -17 to the middle of the plank. The chest squashes before its hop and
    /// again on landing, all within the first 44% of the loop.
    /// </summary>
    static readonly AnimationGraph Waiting = new(
        new AnimationState(new Clip(RewardStates.Idle, 1, new Track("Light", Channel.Opacity, 0), new Track("Clock", Channel.Active, 1)), RewardStates.Idle),
        new AnimationState(
            Clip.Loop(
                RewardStates.Collect, 1.8f,
                new Track("Light", Channel.Opacity, 0.75f, 1, 0.75f),
                new Track("Clock", Channel.Active, 0),
                new Track("Timer", Channel.X, -17),
                new Track("Chest", Channel.Y, (0, 0), (0.1f, -3), (0.22f, 16), (0.36f, 0)),
                new Track("Chest", Channel.ScaleY, (0, 1), (0.1f, 0.92f), (0.2f, 1.05f), (0.36f, 0.96f), (0.44f, 1)),
                new Track("Chest", Channel.Turn, (0.1f, 0), (0.2f, 5), (0.3f, -4), (0.4f, 0))),
            RewardStates.Collect));

    /// <summary>
    /// "arrive" leads into "rattle" by Next, and rattle loops until Burst is played. The first two
    /// repeat the shut look through Shut, while Burst swaps the chest pictures under a flash that
    /// fades in 0.3 * 1.5 = 0.45 s. The prize, placed at 270, starts 200 lower, inside the chest,
    /// and rises as it grows.
    /// </summary>
    static readonly AnimationGraph Opening = new(
        new AnimationState(new Clip(
            "arrive", 0.35f,
            [.. Shut(), new Track("Body", Channel.Scale, (0, 0.3f), (0.7f, 1.08f), (1, 1)), new Track("Light", Channel.Scale, 0, 1), new Track("Hint", Channel.Opacity, 0, 1)]))
        { Next = "rattle" },
        new AnimationState(Clip.Loop(
            "rattle", 1.2f,
            [.. Shut(), new Track("Body", Channel.Turn, (0.3f, 0), (0.38f, 4), (0.46f, -4), (0.54f, 3), (0.62f, -2), (0.7f, 0)), new Track("Hint", Channel.Scale, 1, 1.08f, 1)])),
        new AnimationState(new Clip(
            RewardStates.Burst, 1.5f,
            new Track("Shut", Channel.Active, 0),
            new Track("Open", Channel.Active, 1),
            new Track("Hint", Channel.Opacity, 0),
            new Track("Body", Channel.Scale, (0, 0.85f), (0.08f, 1.2f), (0.2f, 0.96f), (0.3f, 1)),
            new Track("Light", Channel.Scale, (0, 1), (0.15f, 1.6f), (1, 1.4f)),
            new Track("Flash", Channel.Opacity, (0, 1), (0.3f, 0)),
            new Track("Flash", Channel.Scale, (0, 0.7f), (0.3f, 2)),
            new Track("Prize", Channel.Scale, (0.05f, 0), (0.22f, 1.2f), (0.32f, 1)),
            new Track("Prize", Channel.Y, (0.05f, -200), (0.25f, 0)) { Ease = Ease.Out })));

    public static void AddTo(MapHub hub)
    {
        var corner = Kit.Group(
            "RewardChest",
            Light(270).At(0, 14),
            Kit.Image("Chest", "goods/chest-closed", 156, 139).At(0, 20),
            Kit.Image("Plank", "ui/plank", 164, 48).At(0, -62).With(
                Kit.Icon("clock", 32).Named("Clock").At(-54, 1),
                Kit.Label("Timer", "--:--", 25, 106).At(17, 2).Its(out Label timer)));
        // Pressable must come before Its, which fetches the button. The button starts locked, and
        // is kept from dimming so that the waiting chest looks normal; ChestManager receives it as
        // timerButton.
        corner.Sized(170, 170).At(MapSpots.RewardChest).Pressable().Animated(Waiting).Its(out Button button);
        (button.Enabled, button.DimsWhenLocked) = (false, false);

        var manager = corner.Add(new ChestManager { timerButton = button, chestTextTimer = timer, Period = TimedRewards.Table.ChestPeriod });
        // The click goes to the manager, which sits on this same corner object.
        hub.Edges.With(corner.OnClick(manager.rewardClicked));
        manager.chestAnimation = Opened(hub, manager);
    }

    static MapPanel Opened(MapHub hub, ChestManager manager)
    {
        var blocker = Kit.Shade("ChestBlocker").FadesIn().Hidden();
        // This panel gets no close button and no back-key entry here, unlike the dialogs of
        // ItemDialogs; the chest's own button is what RewardChest receives.
        var panel = new MapPanel { shade = blocker, cameraMover = hub.CameraMover, dispatcher = hub.Dispatcher };
        // These names are the targets of Opening. "Open" starts hidden and carries the chest
        // sound.
        var chest = Kit.Group(
            "OpenedChest",
            Light(820),
            Kit.Group("Body", Kit.Image("Shut", "goods/great-chest-closed"), Kit.Image("Open", "goods/great-chest-open").Sounds("ui/chest").Hidden()),
            Kit.Image("Flash", "ui/glow", 700, 700),
            Kit.Label("Hint", "", 44, 520).Says("bottom_reward_open").At(0, -236),
            Kit.Group("Prize", Kit.Icon("coin", 104).At(-104, 0), Kit.Label("Amount", "0", 96, 300, Align.Start).Coloured(Palette.Gold).At(110, 0).Its(out Label amount)).At(0, 270));
        // RewardChest comes after the button among the arguments because it uses the out variable
        // set there. ButtonsInteraction starts switched off, and the rewards are a copy of the
        // table's list.
        chest.Sized(560, 560).At(0, -30).Solid().Animated(Opening).Sounds("ui/open").Hidden().With(
            panel,
            new Button { DimsWhenLocked = false }.As(out var button),
            new ButtonsInteraction { Enabled = false },
            new RewardChest
            {
                chestButton = button,
                starsReward = amount,
                rewards = [.. TimedRewards.Table.ChestGold],
                chestManager = manager,
                notConnected = hub.OfflineNotice,
                coins = hub.Coins,
            });
        hub.PopUps.With(blocker, chest);
        return panel;
    }

    /// <summary>The golden light behind a reward that is ready.</summary>
    public static SceneObject Light(float size) => Kit.Group(
        "Light",
        Kit.Image("Glow", "ui/glow", size * 0.9f, size * 0.9f).Coloured(Palette.Gold),
        Kit.Image("Rays", "ui/rays", size, size).Coloured(Palette.Gold).Spins(18));

    /// <summary>
    /// What "closed" means for the large chest: shut picture on, open picture off, no flash, prize
    /// shrunk to nothing.
    /// </summary>
    static Track[] Shut() =>
        [new("Shut", Channel.Active, 1), new("Open", Channel.Active, 0), new("Flash", Channel.Opacity, 0), new("Prize", Channel.Scale, 0)];
}
