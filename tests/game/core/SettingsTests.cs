/*
 * Checks how Settings are made from named variables and what is reported about unusable ones. With
 * hands Settings.From a lookup that knows a single variable and collects the complaints, so a test
 * can compare the result with the defaults and see what was said. A refused value leaves the
 * default and one escaped line, and a link that is no web address is reported in the same style.
 * The last test follows configured names into a save file and back.
 */
namespace Thornwick.Tests.Core;

public class SettingsTests
{
    readonly List<string> complaints = [];

    /// <summary>
    /// The product list has the required 14 entries but repeats one of them. The ads id has 8
    /// digits, while Usable_values_are_taken shows one of 7 being accepted.
    /// </summary>
    [Theory]
    [InlineData("THORNWICK_TIME_URL", "not an address")]
    [InlineData("THORNWICK_STORE_PAGE_LINK", "file:///etc/passwd")]
    [InlineData("THORNWICK_SAVE_LIBRARY", "Game]], Version=x")]
    [InlineData("THORNWICK_SAVE_LIBRARY", "Game, Version=x")]
    [InlineData("THORNWICK_SAVE_LIST_CLASS", "List[")]
    [InlineData("THORNWICK_ADS_GAME_ID", "12345678")]
    [InlineData("THORNWICK_PRODUCT_IDS", "a,b,c,d,e,f,g,h,i,j,k,l,m,a")]
    [InlineData("THORNWICK_PROMOTED_GAME_LINKS", "https://example.org/only-one")]
    public void An_unusable_value_is_named_and_ignored(string variable, string value)
    {
        Assert.Equal(Saves.Json(new Settings()), Saves.Json(With(variable, value)));
        Assert.Contains(variable, Assert.Single(complaints));
    }

    [Fact]
    public void An_unusable_value_is_named_on_one_line_and_a_long_one_only_in_part()
    {
        With("THORNWICK_ADS_GAME_ID", "1234567\nError: \"forged\"");
        // 14 times 9000 letters, 13 commas between them and a tail of 13 characters make the
        // 126026 in the message.
        With("THORNWICK_PRODUCT_IDS", string.Join(',', Enumerable.Repeat(new string('x', 9000), 14)) + ",one too many");

        Assert.Equal(@"THORNWICK_ADS_GAME_ID cannot be ""1234567\nError: \""forged\""""; the default is used", complaints[0]);
        Assert.Equal($"THORNWICK_PRODUCT_IDS cannot be \"{new string('x', DebugLog.LongestQuote)}\"... (126026 characters); the default is used", complaints[1]);
    }

    [Fact]
    public void A_link_that_is_no_web_address_is_named_on_one_line()
    {
        var log = new CoreApp().Run.Log;
        log.Written += (_, line) => complaints.Add(line);
        new BrowserLinks(log).Open(new Uri("ftp://example.org/a\nError: forged"));

        Assert.Equal(@"""ftp://example.org/a\nError: forged"" is no web address", Assert.Single(complaints));
    }

    [Fact]
    public void Usable_values_are_taken()
    {
        // An address without a path is given /getTime, and one that has a path keeps it.
        Assert.Equal("http://localhost:81/getTime", With("THORNWICK_TIME_URL", "http://localhost:81").timeUrl?.ToString());
        Assert.Equal("https://example.org/v2/getTime", With("THORNWICK_TIME_URL", "https://example.org/v2/getTime").timeUrl?.ToString());
        Assert.Equal("n", With("THORNWICK_PRODUCT_IDS", "a,b,c,d,e,f,g,h,i,j,k,l,m, n").productIds[13]);
        Assert.Equal("7654321", With("THORNWICK_ADS_GAME_ID", " 7654321\r\n").storeID);
        Assert.Equal("Our-Scripts, Version=1.0.0.0", With("THORNWICK_SAVE_LIBRARY", "Our-Scripts, Version=1.0.0.0\r\n").libraryName);
        // White space alone counts as not set, so the default stays and there is no complaint.
        Assert.Equal(new Settings().storeID, With("THORNWICK_ADS_GAME_ID", " \n").storeID);
        Assert.Empty(complaints);
    }

    [Theory]
    [InlineData("THORNWICK_SAVE_LIBRARY", "Our-Scripts, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")]
    [InlineData("THORNWICK_SAVE_LIST_CLASS", "Our.Own.List`1")]
    public void A_save_carries_the_names_that_are_set_and_reads_back(string variable, string value)
    {
        var disk = new MemoryFileStore();
        var app = new CoreApp(new Device { Files = disk, Settings = With(variable, value) });
        DataManager.instance.SaveGameProgress();

        byte[] file = disk.Files[DataManager.gameProgressFile];
        // Latin1 turns each byte into one character, so a plain name can be searched for in a
        // binary file.
        Assert.Contains(value, System.Text.Encoding.Latin1.GetString(file));
        Assert.Equal(Saves.Json(app.Progress), Saves.Json(Saves.Read(file)));
    }

    /// <summary>
    /// For all other variables the lookup gives null, as if they were not set.
    /// </summary>
    Settings With(string variable, string value) => Settings.From(name => name == variable ? value : null, complaints.Add);
}
