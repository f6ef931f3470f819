namespace Brakmoor.Playtest;

sealed class CampaignVerb() : Verb("campaign", "Plays the levels in order from a fresh save, by taps and drags alone.")
{
    /// <summary>A level lost this often in a row counts as a wall.</summary>
    const int MostAttempts = 8;

    static readonly Option<int> To = new("--to")
    {
        HelpName = "N",
        Description = "The last level.",
        DefaultValueFactory = _ => 5,
    };
    static readonly Option<bool> HandsOff = new("--hands-off")
    {
        Description = "Never steers, and moves on after one attempt.",
    };

    protected override void AddOptions(Command command)
    {
        command.Add(To);
        command.Add(HandsOff);
    }

    protected override bool Run(ParseResult arguments, Setup setup)
    {
        using var game = Harness.Start(setup);
        var pilot = new Autopilot(game) { Steers = !arguments.GetValue(HandsOff) };
        for (int level = 1, attempts = 1; level <= arguments.GetValue(To); attempts++)
        {
            var attempt = pilot.PlayLevel();
            Print(
                new
                {
                    level,
                    result = attempt.Result,
                    seconds = attempt.Seconds,
                    squad = attempt.Squad,
                    errors = attempt.Errors,
                }
            );
            if (!attempt.IsSound || (!attempt.IsWon && attempts == MostAttempts))
                return false;
            if (!attempt.IsWon && pilot.Steers)
                continue;

            // No screen lets a player skip a lost level, so here the saved counter is moved on.
            if (!attempt.IsWon)
                game.GoToLevel(level + 1);
            (level, attempts) = (level + 1, 0);
        }
        return true;
    }
}
