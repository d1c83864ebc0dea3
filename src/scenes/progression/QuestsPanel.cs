/*
 * Builds the quest window and its bar button, and wires both into the map hub. AddTo makes the
 * opener, the rows and a QuestsManager, then hands the manager and the reminder's Animator to the
 * hub's Overview. Row builds one quest's card and gives its labels, bar and buttons to a Quest
 * component, which has them to write to.
 */
using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>The ten quests, and the reminder on their button.</summary>
static class QuestsPanel
{
    const float RowWidth = 660, RowHeight = 126;

    /// <summary>
    /// The idle state holds the badge off; the ready state holds it on, swells it to 1.3 and rocks
    /// the button's icon. The tracks need children called "Reminder" and "Icon" on the button.
    /// </summary>
    static readonly AnimationGraph Reminder = new(
        new AnimationState(Clip.Loop(LoadBanners.QuestsIdle, 1, new Track("Reminder", Active, 0, 0))),
        new AnimationState(Clip.Loop(
            LoadBanners.QuestsReady, 1.3f,
            new("Reminder", Active, 1, 1), new("Reminder", Scale, 1, 1.3f, 1, 1, 1), new("Icon", Turn, 0, 9, -9, 6, 0, 0, 0, 0))));

    public static void AddTo(MapHub hub)
    {
        var opener = hub.AddBarButton(BarPlace.Quests).With(Kit.Badge("Reminder", "!").At(34, 34).Hidden()).Animated(Reminder);
        // Two columns of 660 with a gap of 14 take 1334 of the panel's 1440; ten quests make five
        // rows, 670 high.
        var rows = Kit.Grid("Rows", 2, 14, 10, QuestNames.All.Select(Row)).At(0, -12);
        var manager = new QuestsManager { quests = rows, remind = hub.Overview.setQuestReminderAnim };
        hub.Overview.questAnimatorReminder = opener.Get<Animator>();
        hub.Overview.questManager = manager;

        const float Width = 1440, Height = 800;
        // The manager's starCounter receives the purse's gold label, so the manager must exist
        // before this call.
        var purse = Showpieces.Purse(Width, Height, out manager.starCounter);
        hub.AddPanel(Kit.Window("Quests", "quests_title", Width, Height, rows, purse).At(0, -16).With(manager), opener);
    }

    static SceneObject Row(string kind)
    {
        var (icon, hue) = Emblem(kind);
        // Arguments run from left to right, so the Quest comes last, once the out variables are
        // filled. The claim button and the "Done" tick share one spot. Burst is cached by icon and
        // reach, so all rows share one claim effect.
        return Kit.Image(kind, "ui/card", RowWidth, RowHeight).With(
            Showpieces.Highlight(RowWidth - 6, RowHeight - 8).As(out var ready),
            Kit.Disc("Emblem", hue, 92).At(-268, 2).With(Kit.Icon(icon, 56).At(0, 1)),
            Kit.Ink("Description", "", 26, 350, align: Align.Start).At(-33, 24).Its(out Label description),
            Kit.Bar("Progress", Hue.Green, 350).At(-33, -18).With(Kit.Label("Count", "", 21, 300).Its(out Label count)).As(out var bar),
            Kit.Icon("coin", 36).At(204, 32),
            Kit.Label("Reward", "", 25, 80, Align.Start).Coloured(Palette.Gold).At(266, 32).Its(out Label reward),
            Kit.Button("ClaimBtn", "quests_claim", Hue.Green, 150, 58).At(238, -19).Set<Button>(button => button.Sound = Assets.Sound("ui/coins")).Its(out Button claim),
            Kit.Icon("check", 60).Named("Done").At(238, -19).As(out var done),
            new Quest
            {
                localizedQuestDesc = $"quest_{kind}",
                questDescTxt = description,
                rewardAmountTxt = reward,
                questProgressImg = bar[0].Get<Image>(),
                questProgressTxt = count,
                claimBtn = claim,
                doneImg = done,
                readyMark = ready,
                claimEffect = Showpieces.Burst("coin", 100),
            });
    }

    /// <summary>
    /// Icons are names under "icons/", and each hue needs a round picture for Disc. A kind without
    /// its own case gets a bag on green.
    /// </summary>
    static (string Icon, Hue Hue) Emblem(string kind) => kind switch
    {
        QuestNames.BuildTowers => ("tower", Hue.Green),
        QuestNames.ImproveTowers => ("arrow-up", Hue.Teal),
        QuestNames.DestroyEnemies => ("sword", Hue.Red),
        QuestNames.DestroyBosses => ("wave", Hue.Purple),
        QuestNames.CompleteUpgrades => ("hammer", Hue.Blue),
        QuestNames.UseAbilities => ("spell-Meteor", Hue.Red),
        QuestNames.CollectStars => ("star", Hue.Purple),
        QuestNames.FinishMedium => ("swords", Hue.Blue),
        QuestNames.FinishHard => ("skull", Hue.Orange),
        _ => ("bag", Hue.Green),
    };
}
