using System.Globalization;
using System.Text.RegularExpressions;

namespace Thornwick.Workbench;

/// <summary>
/// What must hold after every move: no fault and no error; no count gone below zero; a progress file that loads, and
/// that a restart loads as it was last saved, field for field; nothing won ever lost, nor the player's level and
/// experience; and gold, diamonds, items and the purse gone down only by a price that was shown when the player pressed;
/// and, outside a battle, gold or diamonds paid only for something that the player then has. Every frame is looked at
/// too, for a battle that stands still and for what a victory writes (<see cref="Standstill"/>, <see cref="Victories"/>).
/// </summary>
sealed partial class Watch
{
    readonly Playtest game;

    /// <summary>Each count as it was last seen. A save may start below zero; only a count that falls there, or further, is a fault.</summary>
    readonly Dictionary<string, long> counts = [];

    /// <summary>What the player has won, as last seen.</summary>
    readonly Dictionary<string, long> won = [];

    /// <summary>The player's level and experience, as last seen.</summary>
    (int Level, int Exp)? experience;

    /// <summary>The label of a price tag, wherever it is shown: what is pressed may be priced under the pop-up that offers it again.</summary>
    const string PriceTagAmount = "Amount";

    /// <summary>Real seconds after a press in which what it pressed for may still be paid, such as each turn of a series on the wheel.</summary>
    const double PaidWithin = 120;

    /// <summary>The numbers shown by what each recent press pressed, with the moment of the press: the prices that it may have paid.</summary>
    readonly List<(long Price, double At)> pressedFor = [];

    /// <summary>The record, field for field, at the last save; at first, as the game loaded it.</summary>
    List<(string Path, string Value)> lastSaved;
    readonly bool isTapped;

    byte[] lastFile = [];
    UiManager? battle;
    bool isFirst = true;

    /// <summary>When the last press was, which may have used up an item.</summary>
    double lastPressAt = double.NegativeInfinity;

    /// <summary>A battle has begun since the last look: its purse starts afresh, from the saved gold or a continue's.</summary>
    bool isNewBattle;

    /// <summary>The saved gold or diamonds that the last line paid with, if it did, and by how much.</summary>
    (string Name, long Paid)? payment;

    /// <summary>Whether the last line gave the player more of anything: a count, or something won.</summary>
    bool isGiven;

    public Watch(Playtest game)
    {
        this.game = game;
        lastSaved = Record.Flat(game.Progress);
        if (game.Device.Files is SaveTap tap)
        {
            tap.Saved += () => lastSaved = Record.Flat(game.Progress);
            isTapped = true;
        }

        StartLooking();
    }

    /// <summary>
    /// Told before each line of play that puts the pointer down at a point. What it presses shows its price there, or
    /// close by in the window that holds it: on itself, on its neighbours or their parent, such as a buy button beside
    /// its price tag; or on a price tag anywhere on the screen.
    /// </summary>
    public void Before(Vector2? point)
    {
        if (point is not { } pressed)
            return;
        pressedFor.RemoveAll(price => price.At < game.Elapsed - PaidWithin);
        lastPressAt = game.Elapsed;
        var target = game.OnTop.Interface.PressTargetAt(Screen.Flip(pressed));
        var near = target?.Parent?.Parent ?? target;
        foreach (var sceneObject in game.OnTop.Scenes.Objects)
        {
            if (sceneObject.Find<Label>() is { } label && Playtest.PointOf(sceneObject) != null && (sceneObject.Name == PriceTagAmount || IsUnder(sceneObject, near)))
            {
                foreach (Match number in Number().Matches(label.Text))
                    pressedFor.Add((long.Parse(number.Value.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture), game.Elapsed));
            }
        }
    }

    static bool IsUnder(SceneObject sceneObject, SceneObject? outer)
    {
        for (var it = sceneObject; outer != null && it != null; it = it.Parent)
        {
            if (it == outer)
                return true;
        }

        return false;
    }

    /// <summary>Looks at the game after a line of play.</summary>
    public Finding? Check(string line)
    {
        Follow();
        string? moment = errorMoment;
        errorMoment = null;
        if (game.TakeErrors() is [var first, ..])
            return new(Finding.Fault, $"an error was logged in {game.Scene}{(moment == null ? "" : $" {moment}")}, during '{line}': {first}");
        if (Seen(line) is { } seen)
            return seen;
        (payment, isGiven) = (null, false);
        var found = Counts().ToList().Select(count => Fall(count, line)).FirstOrDefault(found => found != null) ?? Lost(line);
        isFirst = false;
        if (found == null && payment is var (name, paid) && !isGiven)
            found = new(Finding.Fault, $"{name} went down by {paid} in {game.Scene} after '{line}', and nothing was given for it");
        return found ?? Load();
    }

    /// <summary>After a restart of the app: the game must have loaded what it last saved, when the data folder tells of saves (<see cref="Monkey.Game"/>).</summary>
    public Finding? Restarted(string line)
    {
        // A restart pays for nothing.
        Follow();
        pressedFor.Clear();
        lastPressAt = double.NegativeInfinity;
        var loaded = Record.Flat(game.Progress);
        if (!isTapped || Record.FirstDifference(lastSaved, loaded) is not var (path, was, now))
            return null;
        lastSaved = loaded;
        return new(Finding.Fault, $"after '{line}' the game loaded {path} = {now ?? "nothing"}, where it last saved {was ?? "nothing"}");
    }

    IEnumerable<(string Name, long Value, bool IsItem)> Counts()
    {
        var progress = game.Progress;
        yield return ("gold", progress.currentStars, false);
        yield return ("diamonds", progress.levelPoints, false);
        foreach (var item in progress.shopItems)
            yield return ($"item {item.name}", item.collected, true);
        foreach (var item in progress.collectionItems)
            yield return ($"collection item {item.name}", item.collected, true);
        if (game.Run.Scenes.Find<UiManager>() is { } shown)
        {
            // A battle starts with the saved gold, which an odd save may have below zero.
            if (shown != battle)
            {
                (battle, counts["purse"], counts["mana"]) = (shown, Math.Min(0, progress.currentStars), 0);
                isNewBattle = true;
            }

            yield return ("purse", battle.GetGold(), false);
            yield return ("mana", battle.GetMagicAttempts(), false);
        }
    }

    Finding? Fall((string Name, long Value, bool IsItem) count, string line)
    {
        bool isSeen = counts.TryGetValue(count.Name, out long seen);
        long before = isSeen ? seen : isFirst ? count.Value : 0;
        counts[count.Name] = count.Value;
        if (count.Value < 0 && count.Value < before)
            return new(Finding.Fault, $"{count.Name} fell to {count.Value} in {game.Scene}");

        long paid = before - count.Value;
        bool isNew = !isSeen || (count.Name == "purse" && isNewBattle);
        if (count.Name == "purse")
            isNewBattle = false;
        // An item bought for the first time comes new into its list.
        isGiven |= paid < 0 && count.Name is not ("purse" or "mana");
        if (isNew || paid <= 0 || count.Name == "mana")
            return null;
        if (IsPayment(count.Name, count.Value, paid, count.IsItem))
        {
            // What the saved gold or diamonds buy outside a battle is handed over with the payment: an item, a hero, a level of
            // something. In a battle they may buy the battle a second chance, which no record holds.
            if (count.Name is "gold" or "diamonds" && (IsPriced(paid) || IsPricedWithGain(paid)) && game.Run.Scenes.Find<UiManager>() == null)
                payment = (count.Name, paid);
            return null;
        }

        return new(Finding.Fault, $"{count.Name} went down by {paid}, from {before} to {count.Value}, in {game.Scene} after '{line}', and no press paid that much");
    }

    /// <summary>
    /// A price that a recent press paid: a number shown by what it pressed, or one of an item used. Some are paid a while
    /// after the press, such as each turn of the wheel at its end. A victory writes the purse into the gold, and the
    /// purse falls only by what the player pressed for.
    /// </summary>
    bool IsPayment(string name, long now, long paid, bool isItem) =>
        IsPriced(paid)
        || (isItem && paid == 1 && lastPressAt >= game.Elapsed - PaidWithin)
        || (name == "gold" && battle != null && game.Run.Scenes.Find<UiManager>() == battle && now == battle.GetGold())
        || (name is "purse" or "gold" or "diamonds" && IsPricedWithGain(paid));

    /// <summary>
    /// What comes in on the frames of a press comes in with what it pays: in a battle the bounty of the monsters that fall,
    /// on the map a reward that lands just then, such as the charger's gold. So the purse, the gold or the diamonds may
    /// fall by less than a price that this very press showed; outside a battle it must still buy something.
    /// </summary>
    bool IsPricedWithGain(long paid) => pressedFor.Exists(price => price.At == lastPressAt && lastPressAt >= game.Elapsed - 1 && price.Price > paid);

    bool IsPriced(long paid) => pressedFor.Exists(price => price.Price == paid && price.At >= game.Elapsed - PaidWithin);

    /// <summary>
    /// What the player has won: results and stars, heroes and towers bought and trained, cards, castle, archer and skill
    /// levels, the stage, the offers bought, quest levels and completed quests.
    /// </summary>
    IEnumerable<(string Field, long Value)> Won()
    {
        var progress = game.Progress;
        var results = new Dictionary<string, int>();
        foreach (var level in progress.completedLevels)
        {
            // The same level may stand twice in an odd save.
            string name = $"completedLevels {level.name} #{results[level.name] = results.GetValueOrDefault(level.name) + 1}";
            yield return ($"{name} easy", level.easy);
            yield return ($"{name} medium", level.medium);
            yield return ($"{name} hard", level.hard);
        }

        foreach (var hero in progress.heroes)
        {
            foreach (var field in Roster($"heroes {hero.name}", hero))
                yield return field;
        }

        foreach (var tower in progress.towers)
        {
            foreach (var field in Roster($"towers {tower.name}", tower))
                yield return field;
        }

        foreach (var card in progress.completedUpgrades)
        {
            yield return ($"completedUpgrades {card.name} currentLevel", card.currentLevel);
            yield return ($"completedUpgrades {card.name} isCompleted", card.isCompleted ? 1 : 0);
        }

        yield return ("castleLevel", progress.castleLevel);
        yield return ("archerLevel", progress.archerLevel);
        yield return ("currentWave", progress.currentWave);
        yield return ("isStarterPackBought", progress.isStarterPackBought ? 1 : 0);
        yield return ("isHeroOfferBought", progress.isHeroOfferBought ? 1 : 0);
        foreach (var skill in progress.skills)
            yield return ($"skills {skill.name} currentLevel", skill.currentLevel);
        foreach (var quest in progress.quests)
        {
            yield return ($"quests {quest.name} currentLevel", quest.currentLevel);
            yield return ($"quests {quest.name} isCompleted", quest.isCompleted ? 1 : 0);
        }
    }

    /// <summary>A hero or a tower bought, and how far it is trained.</summary>
    static IEnumerable<(string Field, long Value)> Roster(string name, RosterInfo roster)
    {
        yield return ($"{name} isPurchased", roster.isPurchased ? 1 : 0);
        yield return ($"{name} level", roster.level);
        yield return ($"{name} speed", roster.speed);
        yield return ($"{name} magic", roster.magic);
        yield return ($"{name} physical", roster.physical);
        yield return ($"{name} range", roster.range);
        yield return ($"{name} critical", roster.critical);
    }

    /// <summary>Anything won that is less than it was, or gone from its list, since the last look.</summary>
    Finding? Lost(string line)
    {
        var now = new Dictionary<string, long>();
        foreach (var (field, value) in Won())
            now[field] = value;
        string? lost = null;
        foreach (var (field, before) in won)
        {
            bool isThere = now.TryGetValue(field, out long value);
            if (isThere ? value < before : before > 0)
            {
                lost = $"{field} went down from {before} to {(isThere ? value : "nothing, for it is gone")}, in {game.Scene} after '{line}'";
                break;
            }
        }

        foreach (var (field, value) in now)
            isGiven |= value > won.GetValueOrDefault(field) && !isFirst;
        won.Clear();
        foreach (var (field, value) in now)
            won[field] = value;
        lost ??= LostExperience(line);
        return lost == null ? null : new(Finding.Fault, lost);
    }

    /// <summary>The player's level and experience, which fall only as a pair: a level gained may start its experience afresh.</summary>
    string? LostExperience(string line)
    {
        var before = experience;
        experience = game.Progress.expInfo is { } info ? (info.level, info.currentExp) : null;
        if (before is not { } was || (experience is { } now && now.CompareTo(was) >= 0))
            return null;
        return $"expInfo went down from {Experience(was)} to {(experience is { } fallen ? Experience(fallen) : "nothing")}, in {game.Scene} after '{line}'";
    }

    static string Experience((int Level, int Exp) experience) => $"level {experience.Level} with {experience.Exp} experience";

    Finding? Load()
    {
        using var file = game.Device.Files.OpenRead(DataManager.gameProgressFile);
        if (file == null)
            return null;
        var content = new MemoryStream();
        file.CopyTo(content);
        if (content.ToArray().AsSpan().SequenceEqual(lastFile))
            return null;

        lastFile = content.ToArray();
        try
        {
            content.Position = 0;
            SaveReader.Read<GameProgressData>(content);
            return null;
        }
        catch (Exception failure)
        {
            return new(Finding.Fault, $"the progress file does not load after a move in {game.Scene}: {failure.Message}");
        }
    }

    [GeneratedRegex(@"\d[\d,]*")]
    private static partial Regex Number();
}
