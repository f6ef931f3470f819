/*
 * Checks how revenue and counters turn into outgoing events. Expressions are evaluated directly
 * against a dictionary, while the other tests start an engine through Sdk, feed the singletons and
 * read from Journal what was sent. A restart or a clock skip between the feeds shows which totals
 * outlive a session.
 */
namespace Brakmoor.Publisher.Tests.Services;

public sealed class RevenueTests
{
    /// <summary>
    /// &amp;&amp; binds tighter than ||, so the second row reads true || (false &amp;&amp; false),
    /// and level&lt;6==true reads (5 &lt; 6) == true. Input that cannot be parsed, or that yields
    /// no boolean, counts as false instead of throwing. An unknown name spoils even true ||
    /// unknown.
    /// </summary>
    [Theory]
    [InlineData("level >= 5 && !buyer", true)]
    [InlineData("true || false && false", true)]
    [InlineData("(true || false) && false", false)]
    [InlineData("level<6==true", true)]
    [InlineData("!!(level > -1.5)", true)]
    [InlineData("ltv == 0.1 && ltv <= 0.1", true)]
    [InlineData("text == 7", true)]
    [InlineData("level != 5", false)]
    [InlineData("true || unknown", false)]
    [InlineData("level != true", false)]
    [InlineData("!level", false)]
    [InlineData("level", false)]
    [InlineData("1 2 <", false)]
    [InlineData("(true", false)]
    [InlineData("true)", false)]
    [InlineData("true &&", false)]
    [InlineData("true & true", false)]
    [InlineData("", false)]
    public void An_expression_holds_or_is_false(string expression, bool holds)
    {
        // 0.1f widened to double is about 0.1000000015, so the ltv row would fail if that value
        // were compared exactly with the literal 0.1.
        var context = new Dictionary<string, object>
        {
            ["level"] = 5,
            ["buyer"] = false,
            ["ltv"] = 0.1f,
            ["text"] = "7.0",
        };

        Assert.Equal(holds, ExpressionParser.EvaluateExpression(context, expression));
    }

    [Fact]
    public void Dynamic_events_follow_the_counters_and_a_send_once_token_is_never_sent_again()
    {
        using var game = Sdk.Start(
            """
            {
              "internal_config": { "dynamic_events_enabled": true },
              "dynamic_events": [
                { "token": "once", "expression": "totalRewardedCount >= 2", "send_once": true },
                { "token": "rich", "expression": "ltv >= 0.02 && timespend >= 1" },
                { "token": "TEMP_TESSEL_1", "expression": "true" }
              ]
            }
            """
        );
        QuillonEventUtils.GetInstance().SendRewardedEvents();
        QuillonEventUtils.GetInstance().SendInterstitialEvents();
        Assert.Empty(Journal.Read("attribution/event"));

        QuillonEventUtils.GetInstance().SendRewardedEvents();
        LtvManager.GetInstance().UpdateRevenue(0.01f);
        game.Wait(30).Restart();
        // The two amounts reach 0.02 only if the first survives the restart. "once" still meets
        // its expression afterwards but must not appear twice, and TEMP_TESSEL_1 stays unsent
        // although its expression is true.
        LtvManager.GetInstance().UpdateRevenue(0.01f);
        game.Wait(60);

        Assert.Equal(["once", "rich"], Sdk.Journalled("attribution/event", "token"));
    }

    [Fact]
    public void Revenue_is_forwarded_at_the_threshold_and_then_at_each_share_of_it()
    {
        using var game = Sdk.Start();
        // With a threshold of 1 and a share of 25 percent, 0.75 + 0.5 sends the whole 1.25. The
        // remaining 0.125 waits through the restart, and the next 0.125 completes a share of 0.25
        // at a lifetime total of 1.5. The last 0.125 stays pending.
        Earn(0.75, 0.5, 0.125);

        game.SkipWallClock(TimeSpan.FromDays(2)).Restart();
        Earn(0.125, 0.125);

        Assert.Equal(["1.25", "0.25"], Sdk.Journalled("social_network/purchase", "amount"));
        Assert.Equal(
            "1.5 0.25 0.25 0.25",
            Journal.Read("/v3/event")[^1]["double_params"]!.Pick(
                "lifetime_revenue",
                "revenue_to_send",
                "frequency",
                "threshold"
            )
        );
    }

    [Fact]
    public void Revenue_that_comes_after_the_first_day_starts_no_forwarding()
    {
        using var game = Sdk.Start();
        game.SkipWallClock(TimeSpan.FromDays(1)).Restart();

        // 5 is far above the threshold of 1, so only the day that has passed can hold it back.
        Earn(5);

        Assert.Empty(Journal.Read("social_network/purchase"));
    }

    static void Earn(params double[] impressions)
    {
        foreach (var revenue in impressions)
            RevenueForwardingUtils.GetInstance(1, 25).UpdateRevenue(revenue);
    }
}
