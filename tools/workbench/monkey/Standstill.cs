namespace Thornwick.Workbench;

/// <summary>
/// A battle under way that stands still while nothing holds it: its clock crawls, its next wave does not come, or after
/// its last wave the field stays empty and no victory comes; and a battle won with a road that never sent the monsters
/// of its waves. A pause, a result, a panel or a sheet, a lesson and a spell waiting for its aim hold a battle; so does
/// the first wave, and the first after a continue, until a skull calls it.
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

    /// <summary>Each road of the battle, with whether a monster of it has been seen on the field.</summary>
    readonly List<(SpawnPoint Point, Pathway? Path, bool IsSeen)> roads = [];

    UiManager? battle;
    WavesInfo? waves;
    double realAt, gameAt;

    /// <summary>The first wave that the battle sends itself, once it has begun: a continue fights again from the wave that was lost.</summary>
    int? firstWave;
    bool isWon;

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
            (battle, waves, firstWave, isWon) = (ui, run.Scenes.Find<WavesInfo>(), null, false);
            (realAt, gameAt) = (run.Time.RealNow, run.Time.Now);

            // A battle first seen once it is under way, as when a skull and "Replay" start it between two looks, is timed
            // from then, not from the wave that the last battle was at.
            (wave, waveAt, emptyAt) = (waves?.currentWave ?? 0, run.Time.Now, null);
            roads.Clear();
            foreach (var point in run.Scenes.FindAll<SpawnPoint>())
                roads.Add((point, point.Owner.FindInParents<Pathway>(), false));
        }

        double now = run.Time.Now, realPassed = run.Time.RealNow - realAt, gamePassed = now - gameAt;
        (realAt, gameAt) = (run.Time.RealNow, now);
        if (waves == null || !ui.isBattleStarted || ui.victoryMenu.IsShown || ui.defeatMenu.IsShown)
        {
            (crawledReal, crawledGame, wave, waveAt, emptyAt) = (0, 0, waves?.currentWave ?? 0, now, null);
            if (waves != null && !ui.isBattleStarted)
                firstWave = waves.currentWave;
            return waves != null && firstWave != null && ui.victoryMenu.IsShown && !isWon ? Silent(waves) : null;
        }

        firstWave ??= waves.currentWave;

        // The waves and the empty field are timed in game time, which a pause holds by itself.
        bool isAnEnemyOnTheField = LookAtTheField();
        return Crawls(ui, realPassed, gamePassed) ?? Late(waves, now) ?? Empty(waves, now, isAnEnemyOnTheField);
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

    Finding? Empty(WavesInfo info, double now, bool isAnEnemyOnTheField)
    {
        if (info.currentWave < info.wavesTimeouts.Count || isAnEnemyOnTheField)
        {
            emptyAt = null;
            return null;
        }

        emptyAt ??= now;
        return now - emptyAt.Value < EmptyFor ? null
            : Stood($"the battle of {game.Scene} stood still after its last wave: no monster on the field for {now - emptyAt.Value:0} s of game time and no victory, with {game.Run.Scenes.FindAll<SpawnPoint>().Count} of its {roads.Count} roads never cleared");
    }

    /// <summary>Whether a monster is on the field; each that is marks its road as seen.</summary>
    bool LookAtTheField()
    {
        bool isAny = false;
        foreach (var root in game.Run.Scenes.Active.Roots)
        {
            if (!root.IsShown || !root.IsEnemy())
                continue;
            isAny = true;
            if (root.Find<AiStatePatrol>() is not { } patrol)
                continue;
            for (int i = 0; i < roads.Count; i++)
            {
                if (!roads[i].IsSeen && roads[i].Path == patrol.path && roads[i].Point.spawnPointIndex == patrol.spawnPointIndex)
                    roads[i] = roads[i] with { IsSeen = true };
            }
        }

        return isAny;
    }

    /// <summary>At the victory: a road whose waves since the battle began held monsters, of which none was seen.</summary>
    Finding? Silent(WavesInfo info)
    {
        isWon = true;
        for (int i = 0; i < roads.Count; i++)
        {
            var (point, _, isSeen) = roads[i];
            int held = 0;
            for (int number = firstWave ?? 0; number < Math.Min(info.currentWave, point.waves.Count); number++)
                held += point.waves[number].enemies.Count;
            if (!isSeen && held > 0)
                return Stood($"the battle of {game.Scene} was won with road {i + 1} of {roads.Count} silent: its waves {(firstWave ?? 0) + 1} to {info.currentWave} held {held} monsters, and none came");
        }

        return null;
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
