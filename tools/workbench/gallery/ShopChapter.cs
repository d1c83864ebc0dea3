/*
 * Photographs the shop, its offers and prompts, and the sheets that the desktop shows in place of
 * a phone's services. OnMap starts on the map with the playtest's usual device, while Desktop also
 * swaps one or more services for the desktop's own. Pictures inside a level, or with the greetings
 * left on, call the gallery directly. Most saves are Rich, so that there is gold and something in
 * the bag.
 */
using System.Diagnostics;
using Thornwick.Desktop;

namespace Thornwick.Workbench;

/// <summary>The shop, the store's packs, the offers and the rating prompt, and the desktop's sheets for the phone's services.</summary>
sealed class ShopChapter : IChapter
{
    public void Shoot(Gallery gallery)
    {
        OnMap("shop-items", Rich, game => game.Open("ShopBtn"));
        OnMap("shop-talismans", Rich, game =>
        {
            game.Open("ShopBtn");
            game.Open("TalismansTab");
            game.Press("Trace");
        });
        // The store as the desktop game has it; the restore button shows only with a store that can restore.
        Desktop("shop-store-gold", FreeStore, game => game.Open("TopGui/Gold/GoldPlusBtn"));
        Desktop("shop-store-diamonds", FreeStore, game => game.Open("DiamondPlusBtn"));
        gallery.Shot("shop-store-restore", game =>
        {
            game.EnterMap();
            game.Open("TopGui/Gold/GoldPlusBtn");
        }, Rich, device =>
        {
            ((ScriptedStore)device.Store).CanRestore = true;
            // The store is changed in place and the same device handed back, whereas the other
            // pictures build a changed copy.
            return device;
        });
        gallery.Shot("shop-store-in-level", game =>
        {
            // Here the store is opened over a running level, so neither OnMap nor Desktop fits.
            game.Enter("Level3_");
            game.Wait(2);
            game.Press("DiamondBar/DiamondPlusBtn");
            game.Wait(0.4);
        }, Playtest.WonLevels(4) + Rich, FreeStore);
        gallery.Shot("shop-offer-starter-pack", game => Greeted(game), Playtest.WonLevels(2));
        gallery.Shot("shop-offer-item-popup", game =>
        {
            Greeted(game);
            game.Open("StarterPack/Dynamite/Picture");
        }, Playtest.WonLevels(2));
        // The offers are switched on by name, so the picture does not wait for the game to choose
        // one.
        foreach (string offer in (string[])["SpecialOffer01", "SpecialOffer02"])
            OnMap($"shop-offer-{offer.ToLowerInvariant()}", Rich, game => Wait(game, () => game.Get<SpecialOffer>().enableOfferWithName(offer)));
        // OneHero leaves the other heroes unbought, which gives this offer something to sell.
        gallery.Shot("shop-offer-heroes", game => Greeted(game), Playtest.WonLevels(3) + OneHero);
        OnMap("shop-ad-button", Rich, game =>
        {
            ((ScriptedAds)game.Device.Ads).HasAds = true;
            // The advertisement becomes available only after the map has opened, and the button
            // needs time to show before it is pressed.
            game.Wait(1.5);
            game.Press("AdsBtn");
            ((ScriptedAds)game.Device.Ads).End(AdCompletion.Completed);
            // The script ended the advertisement as completed, so this wait is for the game's
            // answer to it.
            game.Wait(0.5);
        });
        // This save sets only the wave, which brings up the prompt without any press to open it.
        OnMap("shop-rate-prompt", progress => progress.currentWave = 3, game =>
        {
            game.Wait(0.4);
            game.Press("Star4");
        });
        OnMap("shop-settings-strip", Rich, game => game.Open("SettingsBtn"));

        Desktop("shop-sheet-purchase", FreeStore, game =>
        {
            game.Open("TopGui/Gold/GoldPlusBtn");
            game.Press("Gold10kBtn");
            game.Wait(0.4);
        });
        Desktop("shop-sheet-advertisement", device => device with { Ads = new DesktopAds() }, game =>
        {
            game.Wait(1.5);
            game.Press("AdsBtn");
            game.Wait(1.2);
        });
        // The sheet is given an action that does nothing, so pressing the copy button changes
        // nothing outside the game.
        Desktop("shop-sheet-share", device => device with { Share = new DesktopShare(_ => { }) }, game =>
        {
            game.Open("SettingsBtn");
            game.Press("Share");
            game.Press("CopyBtn");
            game.Wait(0.4);
        });
        // The opener names a program that does not exist, so no browser starts while the pictures
        // are taken and the sheet with the link appears instead.
        Desktop("shop-sheet-link", device => device with { Links = new BrowserLinks(new DebugLog(), new LinkSheet(_ => { }).Show) { Opener = NoBrowser } }, game =>
        {
            game.Open("SettingsBtn");
            game.Press("Settings/Buttons/Review");
            game.Wait(0.4);
        });
        // The save given at the end replaces Rich, and its wave brings up the rating prompt that
        // leads to this sheet.
        Desktop("shop-sheet-review", device => device with { Review = new DesktopReview() }, game =>
        {
            game.Wait(0.4);
            game.Press("Star5");
            game.Press("SubmitBtn");
            game.Wait(0.5);
        }, progress => progress.currentWave = 3);
        var clock = new DateTime(2026, 12, 1, 18, 0, 0, DateTimeKind.Local);
        // LocalTime reads the variable and not a copy of its value, so moving the clock below also
        // moves the time that the running game sees.
        Desktop("shop-sheet-reminder", device => device with { Notifications = new DesktopReminders(device.Files), LocalTime = () => clock }, game =>
        {
            // The reminder has to be due before ShowIfDue is called, so a whole day passes first.
            clock = clock.AddDays(1);
            ((DesktopReminders)game.Device.Notifications).ShowIfDue();
            game.Wait(0.4);
        });
        // The battle is started and then paused, with the desktop's advertisements in place, to
        // bring up the banner.
        gallery.Shot("shop-sheet-banner", game =>
        {
            game.Enter("Level3_");
            game.Wait(2);
            game.Press("BattleBtn");
            game.Wait(0.5);
            game.Press("Pause");
            game.Wait(1);
        }, Playtest.WonLevels(4) + Rich, device => device with { Ads = new DesktopAds() });

        void OnMap(string name, Action<GameProgressData>? prepare, Action<Playtest> play) => gallery.Shot(name, game =>
        {
            game.EnterMap();
            play(game);
        }, prepare);

        // Without a save of its own a picture gets Rich. One that is given is used alone and not
        // added to Rich.
        void Desktop(string name, Func<Device, Device> platform, Action<Playtest> play, Action<GameProgressData>? prepare = null) =>
            gallery.Shot(name, game =>
            {
                game.EnterMap();
                play(game);
            }, prepare ?? Rich, platform);
    }

    /// <summary>A program that is nowhere to be found, as when the machine has no browser.</summary>
    static ProcessStartInfo NoBrowser(Uri address) => new("thornwick-finds-no-browser", [address.AbsoluteUri]);

    /// <summary>
    /// Makes a copy of the device with only the store exchanged, so the device passed in keeps its
    /// own.
    /// </summary>
    static Device FreeStore(Device device) => device with { Store = new DesktopStore() };

    /// <summary>
    /// Asks the map to keep its greetings, since the offers photographed through this method are
    /// among them.
    /// </summary>
    static void Greeted(Playtest game)
    {
        game.EnterMap(keepsGreetings: true);
        game.Wait(0.4);
    }

    /// <summary>
    /// For steps that act at once but need a moment before their result is on screen.
    /// </summary>
    static void Wait(Playtest game, Action act)
    {
        act();
        game.Wait(0.4);
    }

    /// <summary>A save with gold to spend and a few of everything.</summary>
    static void Rich(GameProgressData progress)
    {
        (progress.currentStars, progress.levelPoints, progress.expInfo.level) = (12480, 36, 7);
        progress.AddShopItem("Dynamite", 3);
        progress.AddShopItem("Trace", 2, isTalisman: true);
    }

    /// <summary>
    /// The first hero keeps whatever state the save gave it.
    /// </summary>
    static void OneHero(GameProgressData progress)
    {
        foreach (var hero in progress.heroes.Skip(1))
            hero.isPurchased = false;
    }
}
