namespace Thornwick.Workbench;

/// <summary>
/// A battle under way that stands still while nothing holds it: its clock crawls, its next wave does not come, or after
/// its last wave the field stays empty and no victory comes. A pause, a result, a panel or a sheet, a lesson and a spell
/// waiting for its aim hold a battle; so does the first wave, and the first after a continue, until a skull calls it.
/// </summary>
sealed class Standstill(Playtest game)
{
    /// <summary>Game seconds to a real second below which the clock crawls: no speed that a player can choose is so slow.</summary>
    const double Crawling = 0.5;

    /// <summary>Real seconds of crawling, with nothing holding the battle, that make a finding.</summary>
    const double CrawlingFor = 10;

    /// <summary>
    /// Game seconds that a wave may come later than twice its timeout, the most that the table lets it wait: the backpack's
    /// ice holds the waves back for a while, and may be used more than once.
    /// </summary>
    const double Lateness = 60;

    /// <summary>Game seconds that the field may stand empty after the last wave has come, with no result.</summary>
    const double EmptyFor = 60;

    UiManager? battle;
    WavesInfo? waves;
    int roads;
    double realAt, gameAt;

    /// <summary>Real and game seconds of crawling so far.</summary>
    double crawledReal, crawledGame;

    /// <summary>The waves started, and the game time when the last of them was, or when the wait for the next began.</summary>
    int wave;
    double waveAt;

    /// <summary>The game time since which the field has been empty after the last wave, if it has.</summary>
    double? emptyAt;

    public Finding? Look(UiManager ui)
    {
        var run = game.Run;
        if (ui != battle)
        {
            (battle, waves, roads) = (ui, run.Scenes.Find<WavesInfo>(), run.Scenes.FindAll<SpawnPoint>().Count);
            (realAt, gameAt) = (run.Time.RealNow, run.Time.Now);
        }

        double now = run.Time.Now, realPassed = run.Time.RealNow - realAt, gamePassed = now - gameAt;
        (realAt, gameAt) = (run.Time.RealNow, now);
        if (waves == null || !ui.isBattleStarted || ui.victoryMenu.IsShown || ui.defeatMenu.IsShown)
        {
            (crawledReal, crawledGame, wave, waveAt, emptyAt) = (0, 0, waves?.currentWave ?? 0, now, null);
            return null;
        }

        // The waves and the empty field are timed in game time, which a pause holds by itself.
        return Crawls(ui, realPassed, gamePassed) ?? Late(waves, now) ?? Empty(waves, now);
    }

    Finding? Crawls(UiManager ui, double realPassed, double gamePassed)
    {
        if (gamePassed >= realPassed * Crawling || ui.paused || IsHeld())
        {
            (crawledReal, crawledGame) = (0, 0);
            return null;
        }

        (crawledReal, crawledGame) = (crawledReal + realPassed, crawledGame + gamePassed);
        return crawledReal < CrawlingFor ? null
            : Stood($"the clock of the battle of {game.Scene} crawled: {crawledGame:0.##} s of game time in {crawledReal:0.#} s of real time, at time scale {game.Run.Time.Scale}, while nothing held it");
    }

    Finding? Late(WavesInfo info, double now)
    {
        if (info.currentWave != wave)
            (wave, waveAt) = (info.currentWave, now);

        // A wave that waits for its call is the player's to bring.
        bool awaitsCall = wave == 0 || DataManager.instance.levelInformations.currentWave != 0;
        if (awaitsCall || wave >= info.wavesTimeouts.Count)
        {
            waveAt = now;
            return null;
        }

        double timeout = info.wavesTimeouts[wave], late = now - waveAt;
        return late < (2 * timeout) + Lateness ? null
            : Stood($"the waves of {game.Scene} stopped coming: wave {wave + 1} of {info.wavesTimeouts.Count}, whose timeout is {timeout:0.#} s, had not come {late:0} s of game time after wave {wave}");
    }

    Finding? Empty(WavesInfo info, double now)
    {
        if (info.currentWave < info.wavesTimeouts.Count || IsAnEnemyOnTheField())
        {
            emptyAt = null;
            return null;
        }

        emptyAt ??= now;
        return now - emptyAt.Value < EmptyFor ? null
            : Stood($"the battle of {game.Scene} stood still after its last wave: no monster on the field for {now - emptyAt.Value:0} s of game time and no victory, with {game.Run.Scenes.FindAll<SpawnPoint>().Count} of its {roads} roads never cleared");
    }

    bool IsAnEnemyOnTheField()
    {
        foreach (var root in game.Run.Scenes.Active.Roots)
        {
            if (root.IsShown && root.IsEnemy())
                return true;
        }

        return false;
    }

    /// <summary>What holds a battle without its pause: a panel or a sheet, a lesson, a spell waiting for its aim.</summary>
    bool IsHeld()
    {
        var scenes = game.Run.Scenes;
        return game.Run.Cover != null || Covers.Top(game) != null || game.Finger is { IsShown: true }
            || scenes.Find<AirStrike>() is { myState: AirStrike.MyState.WaitForClick }
            || scenes.FindAll<UserActionIcon>().Exists(icon => icon.myState == UserActionIcon.MyState.Highligted);
    }

    static Finding Stood(string what) => new(Finding.Fault, what);
}
