/*
 * Exercises the file helpers, the log with its crash reports, and the splash logo component, each
 * inside a freshly started engine. Results are read from return values, from the harness's list of
 * logged lines, from Journal or from the scene. Files are written through the same helpers that
 * read them back.
 */
namespace Brakmoor.Publisher.Tests.Services;

public sealed class UtilityTests
{
    [Fact]
    public void A_long_file_is_read_whole_and_logged_in_part()
    {
        using var game = Sdk.Start();
        // The limit counts the escaped text: the line break is logged as two characters, which
        // with 198 letters makes 200.
        var text = "\n" + new string('x', 299);
        Utils.SaveToFile("long", text);

        Assert.Equal(text, Utils.ReadFromFile("long"));
        Assert.EndsWith($"'\\n{new string('x', 198)}...(truncated)'", game.Logged[^1].Message);

        Utils.DeleteFile("long");
        Assert.Null(Utils.ReadFromFile("long"));
    }

    [Theory]
    [InlineData("number", " 42 \n", 42, null)]
    [InlineData("number", "4x2", 7, "<ReadLongFromFile> File 'number' contains invalid long. Raw: '4x2'")]
    [InlineData("number", " ", 7, "<ReadLongFromFile> File 'number' is null/empty/whitespace. Raw: ' '")]
    [InlineData("no/folder", "42", 7, "<SaveToFile> ")]
    public void A_number_that_cannot_be_read_back_gives_the_default(
        string file,
        string text,
        long number,
        string? error
    )
    {
        using var game = Sdk.Start();
        Utils.SaveToFile(file, text);

        Assert.Equal(number, Utils.ReadLongFromFile(file, 7));
        // Find gives a default entry with a null Message when no error was logged, which matches a
        // null expectation. Otherwise the message is cut to the expected length, so the rows
        // compare prefixes. In the last row the failed save is the first error, ahead of any from
        // the read.
        var logged = game.Logged.Find(line => line.Level == LogLevel.Error).Message;
        Assert.Equal(error, logged?[..(error?.Length ?? 0)]);
    }

    [Fact]
    public void A_critical_error_is_a_crash_report_once_the_reporter_is_ready()
    {
        using var game = Sdk.Start();
        // Logged before the reporter is initialized, so it must not become a report: Single below
        // would fail on a second one.
        ZembraLog.LogError("TAG", "early", isCritical: true);
        Platform.Analytics!.Initialize(() => ZembraLog.LogCustomKey("key", "value"));
        game.Step();

        // An error that is not critical makes no report of its own but travels as a breadcrumb in
        // the next one.
        ZembraLog.LogError("TAG", "mild");
        ZembraLog.LogError("TAG", "grave", isCritical: true);

        var report = Journal.Read("crash/report").Single();
        Assert.Equal("[TAG] grave value", $"{report["message"]} {report["customKeys"]!["key"]}");
        Assert.Contains("ERROR <TAG> mild", report["breadcrumbs"]!.AsArray().GetValues<string>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_splash_shows_only_when_there_is_a_studio_logo(bool hasLogo)
    {
        using var game = Sdk.Start();
        // The picture has to be registered before the helper is added, because the result is
        // checked right after that without a frame in between.
        if (hasLogo)
            SdkResources.Pictures[ZembraStudioLogoHelper.LogoResource] = new Icon();
        var canvas = Scene.Root.AddChild("Splash").Add(new Canvas());
        var logo = canvas.Node.AddChild("Logo").Add(new Image());

        Scene.Root.AddChild("Helper").Add(new ZembraStudioLogoHelper { canvas = canvas, logoImage = logo });

        Assert.Equal((hasLogo, hasLogo ? -60 : 0), (canvas.Node.IsActive, logo.Node.LocalPosition.Y));
    }
}
