/*
 * Checks the save format from both sides: what the game writes, the platform's formatter must
 * read, and the other way round. Broken files come, among other ways, from patching Good, a
 * campaign written by the platform's formatter, or from putting raw records behind its first 17
 * bytes. They go to Loads, which starts a game on the file, checks the outcome, saves, and tells
 * whether the file was loaded. Loads works through the static DataManager.instance, so the random
 * samples run on one thread.
 */
using System.Formats.Nrbf;
using System.Text;
using CsCheck;

namespace Thornwick.Tests.Core;

public class SaveFormatTests
{
    /// <summary>
    /// 32 MiB leaves room for the 16 MiB tail of the oversized file, but not for the two thousand
    /// million entries that other files claim to have.
    /// </summary>
    const long LargeAllocation = 32 << 20;

    static readonly byte[] Good = Saves.PlatformWrite(Saves.MidCampaign());

    public static TheoryData<string> HostileNames => [.. Hostile.Keys];

    /// <summary>
    /// The first 17 bytes are the header record: a type byte and four 32-bit numbers. A record type
    /// and its fields follow, so 11 ends the file without a root, and the five bytes after 6 and
    /// the id spell a text length of 2,147,483,647 with one letter behind it. Each nested array
    /// takes 9 bytes and has the next one as its single element. In the huge list both counts are
    /// patched so that they still agree: 2 levels and 1,999,999,998 nulls make 2,000,000,000.
    /// </summary>
    static Dictionary<string, Func<byte[]>> Hostile => new()
    {
        ["empty"] = () => [],
        ["zeroes"] = () => new byte[Good.Length],
        ["oversized"] = () => [.. Good, .. new byte[16 << 20]],
        ["another record"] = () => Saves.PlatformWrite(new DataVersion()),
        ["a text"] = () => Saves.PlatformWrite("text"),
        ["a platform class"] = () => Saves.PlatformWrite(new Version(1, 2)),
        ["no root"] = () => [.. Good[..17], 11],
        ["a cycle"] = () => Saves.PlatformWrite(Cycle()),
        ["a huge text"] = () => [.. Good[..17], 6, .. Int(1), 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 65],
        ["a huge array"] = () => [.. Good[..17], 15, .. Int(1), .. Int(2_000_000_000), 8, 0],
        ["a huge class"] = () => [.. Good[..17], 4, .. Int(1), 1, 65, .. Int(2_000_000_000), 1, 65],
        ["deep nesting"] = () => [.. Good[..17], .. Enumerable.Range(1, 50_000).SelectMany(id => (byte[])[16, .. Int(id), .. Int(1)])],

        // The list of levels has room for 300 and holds 2, so its array ends in a run of 298 nulls.
        ["a huge list"] = () => Patched(Patched(Good, Int(300), Int(2_000_000_000), "\u0004\tLevelInfo"), [14, .. Int(298)], [14, .. Int(1_999_999_998)]),
        ["a missing field"] = () => Patched(Good, [.. "castleLevel"u8], [.. "castleLeveX"u8]),
    };

    [Fact]
    public void The_platform_reads_both_of_our_files()
    {
        foreach (object record in new object[] { Saves.MidCampaign(), FirstStart.Progress(), new DataVersion { major = 1, minor = 2 } })
            Assert.Equal(Saves.Json(record), Saves.Json(Saves.PlatformRead(Saves.Write(record))));
    }

    [Theory]
    [InlineData("scripts")]
    [InlineData("Old Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")]
    public void We_read_the_platforms_files_under_any_library_name(string library) =>
        Assert.Equal(Saves.Json(Saves.MidCampaign()), Saves.Json(Saves.Read(Saves.PlatformWrite(Saves.MidCampaign(), library))));

    [Fact]
    public void The_members_keep_the_names_and_order_that_existing_saves_have()
    {
        // The names are read from the file itself, so a field renamed or moved in the game's
        // classes fails here. The expected texts describe saves that players already have and must
        // not follow such a change.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(new SaveWriter("Mine").Write(Saves.MidCampaign()).ToArray()));
        var heroes = root.GetClassRecord("heroes")!;
        var hero = (ClassRecord)((SZArrayRecord<SerializationRecord>)heroes.GetArrayRecord("_items")!).GetArray()[0]!;

        Assert.Equal("GameProgressData, Mine", root.TypeName.AssemblyQualifiedName);
        Assert.Equal("System.Collections.Generic.List`1[[HeroInfo, Mine]]", heroes.TypeName.FullName);
        Assert.Equal("name isPurchased isEquipped equippedSlot level speed magic physical range critical", string.Join(' ', hero.MemberNames));
        Assert.Equal(
            "saveTime currentStars isSoundOn isStarterPackBought isHeroOfferBought tutorialStep rateMeCount comicCount gameSpeed selectedDifficulty "
            + "lastCompletedLevel completedLevels collectionItems shopItems talismanItems completedUpgrades rewardTimer chargerTimers heroes "
            + "selectedHero towers quests isThanksShown currentWave castleLevel archerLevel skills levelPoints expInfo",
            string.Join(' ', root.MemberNames));
    }

    [Fact]
    public void Nulls_and_shared_records_of_a_good_file_never_reach_the_game()
    {
        // One nameless item stands in the list twice, with a null between. The null is dropped,
        // which leaves 2 of 3 entries, and the shared item must come back as two objects, so that
        // changing one leaves the other alone.
        var twice = new ShopItemInfo(null!, 3, false);
        var odd = new GameProgressData
        {
            selectedDifficulty = null!,
            lastCompletedLevel = null!,
            heroes = null!,
            expInfo = null!,
            shopItems = [twice, null!, twice],
            rewardTimer = new(null!, null!, null!, null!, null!),
        };

        var read = Saves.Read(Saves.PlatformWrite(odd));

        Assert.DoesNotContain("null", Saves.Json(read));
        Assert.Equal(("easy", 1, 2), (read.selectedDifficulty, read.expInfo.level, read.shopItems.Count));
        Assert.NotSame(read.shopItems[0], read.shopItems[1]);
    }

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void A_hostile_file_is_refused_cheaply_and_kept(string name) => Assert.False(Loads(Hostile[name]()));

    /// <summary>
    /// The lengths stop one short of the whole file. Its last byte is the end record, 11, so even a
    /// cut of one byte that is padded with a zero differs from the good file.
    /// </summary>
    [Fact]
    public void A_file_cut_short_or_ending_in_zeroes_is_refused_and_kept() =>
        Gen.Select(Gen.Int[0, Good.Length - 1], Gen.Bool).Sample(
            (length, isPadded) => !Loads([.. Good[..length], .. new byte[isPadded ? Good.Length - length : 0]]), iter: 300, threads: 1);

    [Fact]
    public void A_file_with_flipped_bits_or_wild_numbers_loads_whole_or_is_kept()
    {
        int[] wild = [int.MaxValue, 2_000_000_000, -1, 0, 1, 3];
        // From the last place, Length - 5, four bytes end at Length - 2, so a wild number fits
        // into the file.
        var place = Gen.Int[0, Good.Length - 5];
        var flip = Gen.Select(place, Gen.Int[0, 7], (at, bit) => (At: at, Bytes: new[] { (byte)(Good[at] ^ (1 << bit)) }));
        var number = Gen.Select(place, Gen.Int[0, wild.Length - 1], (at, which) => (At: at, Bytes: Int(wild[which])));

        // Either outcome is allowed here, so the result of Loads is dropped and its own assertions
        // do the checking.
        Gen.OneOf(flip, number).Array[1, 3].Sample(
            damages =>
            {
                byte[] file = [.. Good];
                foreach (var (at, bytes) in damages)
                    bytes.CopyTo(file, at);
                Loads(file);
            },
            iter: 2000,
            threads: 1);
    }

    /// <summary>Starts the game on the file and saves. Either it was loaded, or the game began afresh and kept it.</summary>
    static bool Loads(byte[] file)
    {
        var disk = new MemoryFileStore { Files = { [DataManager.gameProgressFile] = file } };
        long before = GC.GetAllocatedBytesForCurrentThread();
        var app = new CoreApp(new Device { Files = disk });
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, LargeAllocation);

        bool wasKept = disk.Files.TryGetValue("/GameProgress.dat.unreadable1", out byte[]? kept);
        Assert.Equal(wasKept ? 1 : 0, app.Run.Log.ErrorCount);
        if (wasKept)
            Assert.Equal(Saves.Json(FirstStart.Progress()), Saves.Json(app.Progress));

        DataManager.instance.SaveGameProgress();
        // The kept entry must be the very array that was put in, not a rewritten one.
        Assert.Same(wasKept ? file : null, kept);
        Assert.Equal(app.Progress.heroes.Count, Saves.Read(disk.Files[DataManager.gameProgressFile]).heroes.Count);
        return !wasKept;
    }

    static byte[] Int(int value) => BitConverter.GetBytes(value);

    /// <summary>
    /// Replaces the first old that has followedBy behind it; followedBy helps the search and stays
    /// in the file. Without a match the index is -1 and the range throws, so an undamaged file
    /// cannot pass for a damaged one.
    /// </summary>
    static byte[] Patched(byte[] file, byte[] old, byte[] replacement, string followedBy = "")
    {
        int at = file.AsSpan().IndexOf([.. old, .. Encoding.UTF8.GetBytes(followedBy)]);
        return [.. file[..at], .. replacement, .. file[(at + old.Length)..]];
    }

    static object[] Cycle()
    {
        object[] cycle = new object[1];
        return (object[])(cycle[0] = cycle);
    }
}
