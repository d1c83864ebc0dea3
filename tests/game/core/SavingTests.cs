/*
 * Checks what is on disk after the game starts, saves, fails to save or is killed. A save goes
 * through a draft beside the progress file, and SavedGameProgress may be raised only when the new
 * file is in place. A progress file that cannot be read is set aside under a numbered name instead
 * of being overwritten. The folder is made anew for each test, and every call of OnDisk starts
 * another game on it, which stands for a restart. Saving goes through the static
 * DataManager.instance, so a game has to be started first.
 */
using System.Diagnostics;

namespace Thornwick.Tests.Core;

public sealed class SavingTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("thornwick-").FullName;

    /// <summary>
    /// The file name brings its own leading slash, so the two are simply joined; Path.Combine would
    /// drop the folder before such a name.
    /// </summary>
    string ProgressFile => folder + DataManager.gameProgressFile;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_first_start_writes_only_the_version_file()
    {
        var app = new CoreApp(new Device { Files = new DiskFileStore(folder + "/new") });

        string only = Assert.Single(Directory.GetFiles(folder + "/new"));
        Assert.EndsWith("DataVersion.dat", only);
        Assert.Equal("""{"major":1,"minor":0}""", Saves.Json(Saves.PlatformRead(File.ReadAllBytes(only))));
        Assert.Equal((20, 3, 10, 12), (app.Progress.heroes.Count, app.Progress.towers.Count, app.Progress.quests.Count, app.Progress.skills.Count));
        Assert.Equal([1, 2, 3], app.Progress.heroes.Where(hero => hero.isPurchased && hero.isEquipped).Select(hero => hero.equippedSlot));
        Assert.Empty(app.Log);
    }

    [Fact]
    public void A_save_is_announced_once_it_is_on_disk_and_is_used_whole_after_a_restart()
    {
        var app = OnDisk();
        // Leaves 2 of the 20 heroes, so a load that filled the list up again from the defaults
        // would be noticed.
        app.Progress.heroes.RemoveRange(2, 18);
        app.Progress.AddShopItem("Heart", 2);
        app.Progress.AddShopItem("Lucky", isTalisman: true);
        app.Load(SceneNames.WorldMap);
        string? announced = null;
        // The file is read inside the event. This is the first save in the folder, so an event
        // raised too early would find no file at all.
        EventManager.StartListening(GameEvents.SavedGameProgress, (_, _) => announced = Saves.Json(Saves.Read(File.ReadAllBytes(ProgressFile))));

        DataManager.instance.SaveGameProgress();

        Assert.Single(app.Run.Scenes.FindAll<DataManager>());
        var restarted = OnDisk().Progress;
        Assert.Equal(announced, Saves.Json(restarted));
        Assert.NotEqual(default, restarted.saveTime);
        Assert.Equal((2, 3), (restarted.heroes.Count, restarted.ShopItemCount("Heart")));
        Assert.Equal([true, false], [restarted.TakeShopItem("Lucky"), restarted.TakeShopItem("Lucky")]);
    }

    /// <summary>A link in the draft's place is followed, so it also stands for a disk that swallows all or holds the writer up.</summary>
    [Theory]
    [InlineData("full")]
    [InlineData("refusing")]
    [InlineData("swallowing")]
    [InlineData("linked pipe")]
    public void A_failing_disk_keeps_the_old_file_and_announces_nothing(string disk) => Obstacles.Briefly(() =>
    {
        var app = OnDisk();
        DataManager.instance.SaveGameProgress();
        byte[] old = File.ReadAllBytes(ProgressFile);
        var heard = CoreApp.Listen(GameEvents.SavedGameProgress);

        // Permissions do not bind an administrator, but a folder in the draft's place refuses everybody.
        string draft = ProgressFile + ".tmp";
        // Each obstacle lies where the draft is written, so the save must fail before it touches
        // the progress file. Where there is no /dev/full, that case falls through to the folder.
        FileSystemInfo obstacle = disk switch
        {
            "full" when File.Exists("/dev/full") => File.CreateSymbolicLink(draft, "/dev/full"),
            "swallowing" => Obstacles.Put(draft, "device"),
            "linked pipe" => Obstacles.Put(draft, disk),
            _ => Directory.CreateDirectory(draft),
        };
        app.Progress.currentStars = 99;
        DataManager.instance.SaveGameProgress();

        Assert.Empty(heard);
        Assert.Equal(old, File.ReadAllBytes(ProgressFile));

        // Once the obstacle is gone the same game must be able to save again, and the single event
        // heard belongs to this save.
        obstacle.Delete();
        DataManager.instance.SaveGameProgress();
        Assert.Single(heard);
        Assert.Equal(99, OnDisk().Progress.currentStars);
    });

    [Fact]
    public void Each_unreadable_file_is_kept_under_a_name_of_its_own()
    {
        foreach (string damage in new[] { "first", "second" })
        {
            // The second round overwrites the good save of the first, so the next start meets
            // another unreadable file while the first kept name is already taken.
            File.WriteAllText(ProgressFile, damage);
            OnDisk();
            DataManager.instance.SaveGameProgress();
        }

        Assert.Equal(["first", "second"], Directory.GetFiles(folder, "*.unreadable*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void An_unreadable_file_that_could_not_be_moved_at_the_start_is_still_not_overwritten()
    {
        var disk = new MemoryFileStore { Files = { [DataManager.gameProgressFile] = [1, 2, 3] }, IsFailing = true };
        // The store fails during the start, so the file cannot be moved then. The later save has
        // to move it before it writes in its place.
        _ = new CoreApp(new Device { Files = disk });

        disk.IsFailing = false;
        DataManager.instance.SaveGameProgress();

        Assert.Equal([1, 2, 3], disk.Files["/GameProgress.dat.unreadable1"]);
        Assert.Equal(20, Saves.Read(disk.Files[DataManager.gameProgressFile]).heroes.Count);
    }

    public static TheoryData<string, string> ThingsInAFilesPlace => new()
    {
        { DataManager.gameProgressFile, "folder" }, { DataManager.gameProgressFile, "pipe" }, { DataManager.gameProgressFile, "device" },
        { DataManager.dataVersionFile, "folder" }, { DataManager.dataVersionFile, "pipe" }, { DataManager.dataVersionFile, "device" },
        { DataManager.gameProgressFile + ".tmp", "pipe" }, { DataManager.dataVersionFile + ".tmp", "pipe" },
    };

    /// <summary>A pipe would hold the start up until something wrote into it, and a device would never end.</summary>
    [Theory]
    [MemberData(nameof(ThingsInAFilesPlace))]
    public void Whatever_stands_in_a_files_place_the_game_starts_afresh_keeps_it_and_saves(string name, string thing)
    {
        Obstacles.Put(folder + name, thing);
        Obstacles.Briefly(() =>
        {
            var app = OnDisk();
            Assert.Equal(0, app.Progress.currentStars);
            var heard = CoreApp.Listen(GameEvents.SavedGameProgress);
            app.Progress.currentStars = 7;
            DataManager.instance.SaveGameProgress();

            Assert.Single(heard);
            Assert.Equal(7, OnDisk().Progress.currentStars);
            if (name == DataManager.gameProgressFile)
            {
                // Lines are compared up to their first colon, since the details behind it may
                // differ from one obstacle to another.
                Assert.Equal(["The progress file cannot be read", "The unreadable progress file is kept as /GameProgress.dat.unreadable1"], app.Log.Select(line => line.Split(':')[0]));
                // Path.Exists also finds a folder, which File.Exists would not.
                Assert.True(Path.Exists(ProgressFile + ".unreadable1"));
            }
        });
    }

    /// <summary>A backup or a virus scanner may hold the file for a moment as the game starts.</summary>
    [Theory]
    [InlineData(4, 1234)]
    [InlineData(5, 0)]
    public void A_progress_file_held_by_another_program_is_waited_for_before_it_counts_as_unreadable(int heldForOpens, int gold)
    {
        var progress = FirstStart.Progress();
        progress.currentStars = 1234;
        var disk = MemoryFileStore.Holding(progress);
        // Held for 4 opens, the file still loads and gives 1234. Held for 5, it is set aside and
        // the game begins with 0. In both cases the first log line tells of the wait.
        disk.HeldForOpens = heldForOpens;

        var app = new CoreApp(new Device { Files = disk });

        Assert.Equal(gold, app.Progress.currentStars);
        Assert.Equal(gold == 0, disk.Files.ContainsKey("/GameProgress.dat.unreadable1"));
        Assert.StartsWith("The progress file cannot be opened yet", app.Log[0]);
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_one_of_its_states()
    {
        // The dotnet command puts its own path into this variable; without it, the search path
        // decides.
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(EndlessSaver).Assembly.Location, folder]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        int lastState = 0;
        for (int kill = 0; kill < 12; kill++)
        {
            using var saver = Process.Start(start)!;
            // Both random waits below can be zero, so when this line arrives the saver must
            // already have put a newer state on disk than the last one seen.
            Assert.Equal("saving", saver.StandardOutput.ReadLine());

            // What a reader finds at any moment is what a kill at that moment would leave. Windows lets nobody replace an open file.
            for (int look = Random.Shared.Next(100); look > 0 && !OperatingSystem.IsWindows(); look--)
                WholeState();
            Thread.Sleep(Random.Shared.Next(20));
            // Kill returns before the process has ended. Without the wait, the file could still
            // change between the two readings below.
            saver.Kill();
            saver.WaitForExit();

            Assert.True(WholeState() > lastState);
            lastState = WholeState();
        }
    }

    /// <summary>
    /// Fill rebuilds the progress from its number of stars alone, so a file mixed from two states
    /// would differ somewhere. The time of saving cannot be foretold and is taken over from the
    /// file.
    /// </summary>
    int WholeState()
    {
        var found = Saves.Read(File.ReadAllBytes(ProgressFile));
        var expected = FirstStart.Progress();
        expected.saveTime = found.saveTime;
        EndlessSaver.Fill(expected, found.currentStars);
        Assert.Equal(Saves.Json(expected), Saves.Json(found));
        return found.currentStars;
    }

    CoreApp OnDisk() => new(new Device { Files = new DiskFileStore(folder) });
}
