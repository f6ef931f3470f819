/*
 * Covers the consent view, the opening of pages and which addresses may reach the desktop. Consent
 * is tested by tapping through a panel that Show installs as the view's template, then restarting
 * to see what was stored. The page tests compare the address an opener received with what the
 * journal and the log kept of it.
 */
namespace Brakmoor.Publisher.Tests.Services;

public sealed class PrivacyTests
{
    [Fact]
    public void The_privacy_view_changes_consent_announces_it_and_remembers_it()
    {
        using var game = Sdk.Start();
        var heard = new List<string>();
        var compliance = ZembraComplianceManager.GetInstance(Sdk.Core.OpenResponse);
        compliance.OnGDPRStateChangeEvent += accepted => heard.Add($"gdpr {accepted}");
        compliance.OnCCPAStateChangeEvent += accepted => heard.Add($"ccpa {accepted}");

        Show();
        game.Tap("Ads").Tap("Data").Tap("Close").Step();

        // One tap flips each toggle, so GDPR consent began as off and CCPA as on.
        Assert.Equal(["gdpr True", "ccpa False"], heard);
        Assert.Equal("true accepted", Journal.Read("/v3/gdpr/status").Single().Pick("accepted", "consent_status"));
        Assert.Empty(Scene.FindAll<ZembraSettingsView>());

        game.Restart();
        var view = Show();
        Assert.Equal((true, false), (view.gdprToggle.IsOn, view.ccpaToggle.IsOn));
        // A single entry shows that opening the view again with remembered values does not report
        // them as a change.
        Assert.Equal(["false"], Sdk.Journalled("/v3/ccpa/status", "accepted"));
    }

    [Fact]
    public void The_query_of_an_opened_page_is_written_nowhere()
    {
        using var game = Sdk.Start();
        var closed = 0;

        ZembraWebView.Open("https://example.org/report?token=hush", () => closed++);
        game.Step(5);

        // The opener gets the full address, while the journal entries below lose everything from
        // the question mark on.
        Assert.Equal(
            (1, "https://example.org/report?token=hush"),
            (closed, ((LocalUrlOpener)Platform.UrlOpener).LastUrl)
        );
        Assert.Equal(["https://example.org/report"], Sdk.Journalled("url/open", "url"));
        Assert.Equal(["https://example.org/report"], Sdk.Journalled("web_view/open", "url"));
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("hush"));
    }

    [Fact]
    public void A_store_page_is_noted_and_left_unopened_on_a_desktop_with_no_warning()
    {
        using var game = Sdk.Start();
        // Replaces the harness's recording opener with the one for real desktops, for which a
        // market address yields no command.
        Platform.UrlOpener = new SystemUrlOpener();

        Platform.UrlOpener.Open("market://details?id=com.vessa.brakmoor");

        Assert.Equal(["market://details"], Sdk.Journalled("url/open", "url"));
        Assert.DoesNotContain(game.Logged, line => line.Level is LogLevel.Warning or LogLevel.Error);
    }

    /// <summary>
    /// A null means that no command is built at all. In the accepted case the space becomes %20,
    /// and the shell characters stay plain text within the last argument.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.vessa.brakmoor", null)]
    [InlineData("https://example.org/?a=1&b=$(x y)", "https://example.org/?a=1&b=$(x%20y)")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_reach_the_desktop_as_one_argument(string url, string? argument) =>
        Assert.Equal(argument, SystemUrlOpener.CommandFor(url)?.ArgumentList[^1]);

    static ZembraSettingsView Show()
    {
        ZembraSettingsView.Template = Panel;
        Zembra.ShowSettingsView();
        // The second call must not open a second view; Single below fails if it does.
        Zembra.ShowSettingsView();
        return Scene.FindAll<ZembraSettingsView>().Single();
    }

    static Node Panel()
    {
        var root = new Node("Privacy").With(new Canvas());
        return root.With(
            new ZembraSettingsView
            {
                gdprToggle = Row("Ads").Add(new Toggle(new Node())),
                ccpaToggle = Row("Data").Add(new Toggle(new Node())),
                closeButton = Row("Close").Add(new Button()),
                privacyPolicyButton = Row("Policy").Add(new Button()),
                userIdLabel = Row("User").Add(new Label()),
                messageLabel = Row("Message").Add(new Label()),
            }
        );

        // The child count is read before the new row is added, so rows sit at 0, -120, -240 and so
        // on. At a height of 100 they do not overlap, and a tap meets one row only.
        Node Row(string name) =>
            root.AddChild(name, new(0, root.Children.Count * -120, 0))
                .With(new Rect { Size = new(400, 100) })
                .With(new Image { BlocksInput = true });
    }
}
