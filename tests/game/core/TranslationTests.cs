/*
 * Checks how translation files are parsed, how the device's language picks a file or falls back to
 * English, and how numbers are shown. Parse is tested by itself, while the other tests start an
 * app on a Device with made-up resources or number format and then look at labels, log or text.
 */
namespace Thornwick.Tests.Core;

public class TranslationTests
{
    [Fact]
    public void Lines_are_taken_as_they_stand()
    {
        var repeated = new List<string>();

        var fields = TranslationFile.Parse("# a=b\nsum=1+1=2\r\n\nno entry\n pad = x \nbreak=a\\nb\\tc\rd\n=nameless\nsum=again", repeated.Add);

        // An entry splits at its first equals sign and keeps its spaces. A carriage return is
        // dropped just before a line feed, and of the two escapes only the one for a line break is
        // replaced. The first sum wins and the second is reported.
        Assert.Equal(new Dictionary<string, string> { ["sum"] = "1+1=2", [" pad "] = " x ", ["break"] = "a\nb\\tc\rd", [""] = "nameless" }, fields);
        Assert.Equal(["sum"], repeated);
    }

    [Theory]
    [InlineData("sv-SE", "sw", "Hej")]
    [InlineData("sw-KE", "en", "Hello")]
    [InlineData("zh-Hant-TW", "zh", "Hello")]
    [InlineData("", "en", "Hello")]
    public void Labels_speak_the_devices_language_or_else_English(string language, string code, string greeting)
    {
        // Swedish is kept under sw, so a device set to sw-KE must not get it. There is no zh file
        // here, and English steps in without a log line.
        var resources = new Dictionary<string, string> { ["Translations/en"] = "hello=Hello", ["Translations/sw"] = "hello=Hej" };
        var app = new CoreApp(new Device { Language = language, LoadText = resources.GetValueOrDefault }, _ =>
        [
            CoreApp.Holder(new Label(), new Translator { TextId = "ISOCode" }),
            CoreApp.Holder(new Label(), new Translator { TextId = "hello" }),
            CoreApp.Holder(new Label("as it was"), new Translator { TextId = "missing" }),
            CoreApp.Holder(new Sprite(), new SpriteText { translationString = "hello" }, CoreApp.Holder(new Label())),
        ]);

        Assert.Equal([code, greeting, "as it was", greeting], app.Run.Scenes.FindAll<Label>().Select(label => label.Text));
        Assert.Contains("missing", Assert.Single(app.Log));
    }

    [Fact]
    public void With_no_resource_at_all_the_log_names_the_devices_file()
    {
        var app = new CoreApp(new Device { Language = "cs", LoadText = _ => null });

        Assert.Empty(TranslatorManager.Fields);
        // The language cs is looked for under the file name cz.
        Assert.Equal(["File not found for Translations: assets/translations/cz.txt"], app.Log);
    }

    [Fact]
    public void A_real_is_shown_without_its_noise_and_with_the_devices_separator()
    {
        _ = new CoreApp(new Device { NumberFormat = new() { NumberDecimalSeparator = "," } });

        // As a float, 0.15f * 100 comes out slightly above 15, and that excess must not be shown.
        Assert.Equal(("+15%", "2,5"), ("+%s%".Fill(0.15f * 100), 2.5f.ToText()));
    }
}
