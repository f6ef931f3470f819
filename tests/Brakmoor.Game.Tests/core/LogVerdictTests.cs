/*
 * Feeds short made-up logs to a LogVerdict, line by line, and compares the number of faults it
 * collects with the number expected. The cases stand in a table, and a single test method runs
 * through them.
 */
namespace Brakmoor.Game.Tests;

/// <summary>Which lines of the log fail a playtest: errors, warnings that carry an exception, and warnings in a row.</summary>
public class LogVerdictTests
{
    static (LogLevel, string) Warn(string message) => (LogLevel.Warning, message);

    /// <summary>
    /// An entry holds a description for the failure message, the lines, and the number of faults
    /// expected. Numbers inside a warning are ignored when it is compared with the one before, so
    /// 25 lines about a cap of 0 to 24 form one row and give one fault, not one for each line past
    /// the twentieth. In the mixed case a different line comes after nine alike, which starts the
    /// row again. The gate lines are also 25 alike but must not count, as a record may hold many
    /// gates.
    /// </summary>
    public static TheoryData<string, (LogLevel, string)[], int> Logs =>
        new()
        {
            { "an error line", [(LogLevel.Error, "The saved state could not be written")], 1 },
            {
                "a warning with an exception's text",
                [
                    Warn(
                        "An enemy could not be spawned: System.InvalidOperationException: gone\n   at Brakmoor.Game.X()"
                    ),
                ],
                1
            },
            {
                "a caught exception's trace alone",
                [Warn("Spawning failed\n   at Brakmoor.Game.EnemySpawner.Spawn()")],
                1
            },
            {
                "plain warnings",
                [Warn("LEVEL DOESN'T EXIST"), Warn("The squad is full at 1200: 3 more would have joined.")],
                0
            },
            { "info lines never count", [(LogLevel.Info, "System.Exception in an info line")], 0 },
            {
                "the same warning 20 times in a row, its numbers aside",
                [.. Enumerable.Range(0, 25).Select(k => Warn($"The horde is at its cap of {k}."))],
                1
            },
            {
                "a record held to its ranges, a line for each of its many gates",
                [
                    .. Enumerable
                        .Range(0, 25)
                        .Select(k => Warn($"The level's gate +{600 + k} plays as +500: Add gates take 0 to 500.")),
                ],
                0
            },
            {
                "19 in a row is not yet a loop",
                [.. Enumerable.Range(0, 19).Select(k => Warn($"The horde is at its cap of {k}."))],
                0
            },
            {
                "a different warning between breaks the row",
                [
                    .. Enumerable
                        .Range(0, 30)
                        .Select(k => Warn(k % 10 == 9 ? "LEVEL DOESN'T EXIST" : $"The horde is at its cap of {k}.")),
                ],
                0
            },
        };

    [Theory]
    [MemberData(nameof(Logs))]
    public void A_playtest_fails_on_errors_on_warnings_with_exceptions_and_on_a_warning_that_repeats(
        string what,
        (LogLevel, string)[] lines,
        int faults
    )
    {
        var verdict = new LogVerdict();
        // The lines go in by order of the log, because a row depends on what came just before. The
        // verdict is new for each case, so no row runs on from another.
        foreach (var (level, message) in lines)
            verdict.Add(level, message);
        // The message lists the faults found, which a bare comparison of counts would not show.
        Assert.True(verdict.Faults.Count == faults, $"{what}: {string.Join(" | ", verdict.Faults)}");
    }
}
