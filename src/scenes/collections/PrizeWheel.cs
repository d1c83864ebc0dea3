/*
 * Builds the wheel's window and the pop-up that shows a prize, and connects both to one
 * SpinnerRewards component on the window. AddTo makes the wheel, the cheering girl and the spin
 * buttons, then the prize dialog through Prize, whose out values feed the component. The click
 * handlers come last because they call its methods. Slot and Turning share SlotAngle and must
 * agree on direction: slots are laid out clockwise, and a positive turn goes the other way.
 */
using static Thornwick.Engine.Channel;

namespace Thornwick.Scenes;

/// <summary>The prize wheel, and the popup that hands over what it paid.</summary>
static class PrizeWheel
{
    const float Width = 1240, Height = 780;
    /// <summary>
    /// With 8 slots SlotAngle is 45 degrees; the f in 360f keeps the fraction for counts that do
    /// not divide 360.
    /// </summary>
    const int Slots = 8;
    const float SlotRing = 138, SlotSize = 80;
    const float SlotAngle = 360f / Slots;
    /// <summary>
    /// Over the notices at 31, and under the collection info at 33, which a press on the prize can
    /// open.
    /// </summary>
    const int PrizeOrder = 32;

    /// <summary>Long enough to feel, and short enough to rest a moment on the prize before it is paid.</summary>
    const float TurnSeconds = 3.9f;
    /// <summary>
    /// Whole turns, so they lengthen the spin without changing where it stops.
    /// </summary>
    const int Turns = 5;

    /// <summary>
    /// The shared centre of the spinner, rim and hub; the stand, shadow and pointer are placed
    /// relative to it, so the wheel moves as one.
    /// </summary>
    static readonly Vector2 Wheel = new(-230, 6);

    public static void AddTo(MapHub hub)
    {
        var slots = Kit.Group("Slots", Enumerable.Range(0, Slots).Select(Slot));
        // The slots are children of the spinner and turn with it, while the rim, hub and pointer
        // are its siblings in the window and stay still.
        var spinner = Kit.Image("Spinner", "ui/wheel-face", 440, 440).With(slots).Animated(Turning()).At(Wheel);
        // The figure plays its idle gait inside the group, and the group itself does the jumping,
        // so the two animations act on different objects.
        var girl = Kit.Group("Girl", Figures.Widget("heroes/BlueMage", 1.7f, Gaits.Of("heroes/BlueMage").Idle)).Animated(Cheering()).At(450, -250);
        // The order matters: the handlers below take child 0 as the single spin and child 1 as the
        // series of ten.
        var spinButtons = Kit.Group(
            "SpinButtons",
            Kit.Button("SpinBtn", "spinner_spin", Hue.Green, 330, 90).With(Kit.PriceTag("Price", SpinnerRewards.SpinPrice.ToText(), width: 96).At(0, -56)).At(0, 70),
            Kit.Button("SpinX10Btn", "spinner_spin_ten", Hue.Gold, 330, 90).With(Kit.PriceTag("Price", SpinnerRewards.SeriesPrice.ToText(), width: 96).At(0, -56)).At(0, -90))
            .At(210, 10);

        var window = Kit.Window(
            "PrizeWheel", "spinner_title", Width, Height,
            Kit.Image("Stand", "ui/wheel-stand").At(Wheel.X, Wheel.Y - 268),
            Kit.Image("Shadow", "ui/glow", 520, 520).Coloured(Palette.Shade.WithAlpha(0.35f)).At(Wheel.X + 10, Wheel.Y - 10),
            spinner,
            Kit.Image("Rim", "ui/wheel-rim", 456, 456).At(Wheel),
            Kit.Image("Hub", "ui/wheel-hub", 92, 92).At(Wheel),
            Kit.Image("Pointer", "ui/wheel-pointer", 76, 92).At(Wheel.X, Wheel.Y + 236),
            Kit.Ink("Hint", "", 25, 540, 90).Says("spinner_hint").At(260, 250),
            spinButtons,
            girl,
            Showpieces.Purse(Width, Height, out var gold)).At(0, -16);
        var panel = hub.AddPanel(window, hub.AddBarButton(BarPlace.Wheel));

        // Prize must run before the component is made, since five of its fields come from these
        // out values.
        var prize = Prize(hub, out var icon, out var text, out var count, out var prizeButtons, out var prizePanel);
        var wheel = window.Add(new SpinnerRewards
        {
            spinner = spinner,
            spinnerButtons = spinButtons,
            spinnerRewardButtons = prizeButtons,
            girl = girl,
            spinnerReward = prizePanel,
            closeSpinner = panel.closeButton!,
            backBtnHandler = hub.BackKey,
            victoryCoins = Assets.Picture($"goods/{CollectionItems.Coins}"),
            victoryNuke = Assets.Picture($"goods/{CollectionItems.NukeTown}"),
            victoryDynamite = Assets.Picture($"goods/{CollectionItems.Dynamite}"),
            spinnerDesc = text,
            seriesCount = count,
            itemIcon = icon,
            notEnoughCoins = ItemDialogs.Notice(hub, "NotEnoughCoins", "spinner_not_enough_title", "coin").Owner.Get<MapPanel>(),
            starCounter = hub.Gold,
            currentStars = gold,
            prizeWheelAudio = window.Add(new SoundSource { Clip = Assets.Sound("ui/wheel") }),
            prizeVictoryAudio = window.Add(new SoundSource { Clip = Assets.Sound("ui/prize") }),
        });
        // Wired only now because the handlers are methods of the wheel component.
        spinButtons[0].OnClick(wheel.SpinReward);
        spinButtons[1].OnClick(wheel.SpinRewardx10);

        // Every way out of the prize leads on to the next spin of a series.
        var (ok, again) = (prizeButtons[0], prizeButtons[1]);
        // The dialog's close button gets MultiSpin alone further down, as Prize has already made
        // it close the panel; OK and Repeat need both handlers.
        ok.OnClick(prizePanel.Close).OnClick(wheel.MultiSpin);
        again.OnClick(prizePanel.Close).OnClick(wheel.MultiSpin).OnClick(wheel.SpinReward);
        prize.Child("Window/CloseBtn").OnClick(wheel.MultiSpin);
    }

    /// <summary>Slot 0 stands under the pointer; the others follow it round clockwise, each upright towards the rim.</summary>
    static SceneObject Slot(int slot)
    {
        // Sine gives x and cosine y, so angle 0 is at the top. Slot 1 stands at 45 degrees, about
        // (97.6, 97.6); slot 2 at 90 degrees, (138, 0), turned by -90.
        var (sin, cos) = MathF.SinCos(slot * SlotAngle * MathF.PI / 180);
        return Kit.Image($"Slot{slot + 1}", null, SlotSize, SlotSize).At(SlotRing * sin, SlotRing * cos).Turned(-slot * SlotAngle);
    }

    /// <summary>"SpinnerReward" and a slot's number turns that slot under the pointer, from rest and through several turns.</summary>
    static AnimationGraph Turning()
    {
        var rest = new AnimationState(new Clip(SpinnerRewards.RestState, 1, new Track("", Turn, 0)));
        // A slot numbered n lies (n - 1) * 45 degrees clockwise, so turning back by that much
        // brings it to the top, and 5 * 360 is taken off to spin clockwise. Number 3 ends at 90 -
        // 1800 = -1710. The first 6% (0.23 s) swings 12 degrees the other way as a wind-up.
        var spins = Enumerable.Range(1, Slots - 1).Select(number => new AnimationState(new Clip(
            SpinnerRewards.SpinState + number.ToText(), TurnSeconds,
            new Track("", Turn, (0, 0), (0.06f, 12), (1, ((number - 1) * SlotAngle) - (360 * Turns))) { Ease = Ease.Out })));
        return new AnimationGraph([rest, .. spins]);
    }

    /// <summary>
    /// She stands still until CheerTrigger, jumps 40 and then 18 high within 0.9 s, and goes back
    /// to "Wait" through Next. The height is added to her place in the window, so 0 is where she
    /// stands.
    /// </summary>
    static AnimationGraph Cheering() => new(
        new AnimationState(Clip.Loop("Wait", 2, new Track("", Y, 0, 0))),
        new AnimationState(new Clip("Cheer", 0.9f, new Track("", Y, (0, 0), (0.25f, 40), (0.5f, 0), (0.7f, 18), (1, 0)), new Track("", ScaleY, (0, 1), (0.1f, 0.9f), (0.3f, 1.06f), (0.5f, 0.94f), (1, 1))), SpinnerRewards.CheerTrigger)
        {
            Next = "Wait",
        });

    static SceneObject Prize(MapHub hub, out Image icon, out Label text, out Label count, out SceneObject buttons, out MapPanel panel)
    {
        // The icon has no picture yet; SpinnerRewards receives it as itemIcon. It sits in a group
        // of its own because CollectionDesc is put on that group below.
        var strip = Kit.Group("Prize", Kit.Image("ItemIcon", null, 150, 150).Pressable().Its(out icon));
        var window = Kit.Window(
            "Window", "spinner_prize_title", 760, 500,
            ItemDialogs.Pedestal(Kit.Disc("Backing", Hue.Teal, 200), strip).At(0, 70),
            Kit.Ink("Text", "", 30, 620, 80).At(0, -104).Its(out text),
            Kit.Ink("Count", "", 24, 220, 40).At(-250, 170).Its(out count),
            Kit.Group("Buttons", Kit.Button("OkBtn", "button_ok", Hue.Blue), Kit.Button("RepeatBtn", "spinner_again", Hue.Green, 280, 76).At(180, 3)).At(0, -190).As(out buttons));
        panel = new MapPanel { shade = hub.ShadeBetween, cameraMover = hub.CameraMover, dispatcher = hub.Dispatcher };
        var dialog = Kit.Group("SpinnerReward", window.ClosedBy(panel.Close).Sounds("ui/open"), panel, new Canvas { SortingOrder = PrizeOrder }).Hidden();
        // Fetched after ClosedBy, and needed by the back key as well.
        panel.closeButton = window.Child("CloseBtn").Get<Button>();
        hub.ClosesOnBack(window.Child("CloseBtn"));
        // The isSpinner flag marks this CollectionDesc as the wheel's. It reads
        // hub.CollectionFrames now, so the collection pop-ups have to be built and set on the hub
        // before the wheel.
        strip.With(new CollectionDesc { isSpinner = true, collectionInfo = hub.Collections, loadBanners = hub.Overview, frames = hub.CollectionFrames });
        hub.PopUps.With(dialog);
        return dialog;
    }
}
