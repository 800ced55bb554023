/*
 * Checks the services that work on the machine itself: links, the report file, stored reminders,
 * and the texts for Hindi, Arabic and consent. The file tests write through one object and read
 * the result from the disk or through a new object, so what they see has really been saved.
 */
namespace Fenwobble.Tests;

public class LocalServiceTests : TestWorld
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each one has its own empty file,
    /// which Dispose deletes.
    /// </summary>
    readonly string path = Path.GetTempFileName();

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("market://details?id=fenwobble", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void Only_web_and_store_links_reach_the_system(string address, bool isOpened)
    {
        var opened = false;
        // The delegate stands in for the system's launcher, so nothing is opened and a call to it
        // is all that counts.
        new LinkOpener(_ =>
        {
            opened = true;
            return null;
        }).Open(address);
        Assert.Equal(isOpened, opened);
    }

    [Fact]
    public void The_report_file_stays_bounded_and_keeps_the_newest_lines()
    {
        // A line takes about 70 bytes, so 1000 of them come to some 70 KB and the limit of 8000
        // must drop old ones many times over.
        var reports = new LocalReports(new ReportFile(path, limit: 8000).Append);
        for (var number = 1; number <= 1000; number++) reports.ReportEvent("tick", new() { ["number"] = number });
        reports.Flush();

        Assert.InRange(new FileInfo(path).Length, 2000, 8000);
        Assert.Equal("""{"service":"app_analytics","event":"tick","parameters":{"number":1000}}""", File.ReadLines(path).Last());
    }

    [Fact]
    public void Reports_reach_the_file_by_themselves_even_while_the_game_is_paused()
    {
        var reports = new LocalReports(new ReportFile(path).Append);
        // With the time scale at 0 scaled time stands still, so the writing has to go by unscaled
        // time; Flush is not called here.
        Clock.TimeScale = 0;
        for (var written = 1; written <= 2; written++)
        {
            reports.ReportEvent("tick", []);
            Run(3);
            Assert.Equal(written, File.ReadLines(path).Count());
        }
    }

    [Fact]
    public void A_reminder_outlives_the_run_and_is_pushed_back_by_the_next()
    {
        // Set for 60 seconds ahead, the reminder is due after 61, and a new schedule on the same
        // file must know that.
        Remind("first");
        Calendar.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal(NotificationStatus.Delivered, new NotificationSchedule(path).StatusOf(7));

        Remind("second");
        // The same id, 7, replaces the first reminder instead of adding one, and the 60 seconds
        // count from the present time.
        Assert.Equal(new("second", "", Clock.LocalNow.AddSeconds(60)), new NotificationSchedule(path).Reminders.Values.Single());

        void Remind(string title)
        {
            Services.Provide<INotificationCentre>(new NotificationSchedule(path));
            new NotificationManagerAndroid().ReinitNotification(7, title, "", 60);
        }
    }

    /// <summary>
    /// The encoding follows the written order: in नीति the short i sign comes after its consonant,
    /// but its f stands before the r. In शर्तों the leading half र becomes the Z at the very end.
    /// </summary>
    [Theory]
    [InlineData("नीति", "uhfr")]
    [InlineData("चैन चौक पढ़", "pSu pkSd i<+")]
    [InlineData("शर्तों", "'krksaZ")]
    [InlineData("पुष्टि करें", "iqf\"V djsa")]
    public void Hindi_goes_into_the_legacy_encoding_and_comes_back(string unicode, string encoded)
    {
        Assert.Equal(encoded, UnicodeToKruti.Convert(unicode));
        Assert.Equal(unicode, UnicodeToKruti.Revert(encoded));
    }

    /// <summary>
    /// Arabic letters are reversed and take their joined forms, with lam and alef as one sign,
    /// while Latin words and digits keep their own order. The vowel mark in the second text is
    /// dropped, and 12 turns into Arabic digits.
    /// </summary>
    [Theory]
    [InlineData("سلام Ab Cd", "Ab Cd م\uFEFC\uFEB3")]
    [InlineData("بَيت 12", "\u0661\u0662 \uFE96\uFEF4\uFE91")]
    public void Arabic_is_joined_and_put_in_display_order(string text, string shaped) =>
        Assert.Equal(shaped, ArabicShaper.Shape(text));

    [Fact]
    public void Consent_texts_survive_a_missing_break_but_not_missing_English()
    {
        var arabic = Content.ConsentTexts.All().localizations.Single(language => language.IsArabic);
        // This text has no line break, so the description must cope with a single part and still
        // give one line.
        arabic.GDPRDescription = "بيت";
        Assert.Single(arabic.Description("Some Long Company").Trim().Split('\n'));

        var texts = new UserConsentLocalization { localizations = [arabic] };
        Assert.Contains("English", Assert.Throws<InvalidOperationException>(texts.GetLocalization).Message);
        ExpectError("Can't find language");
    }

    public override void Dispose()
    {
        File.Delete(path);
        base.Dispose();
    }
}
