namespace Brakmoor.Playtest;

/// <summary>One go at a level.</summary>
/// <param name="Result">"won", "lost" or "stuck".</param>
public sealed record Attempt(string Result, double Seconds, int Squad, int Errors)
{
    public bool IsWon => Result == "won";
    public bool IsSound => Result != "stuck" && Errors == 0;
}
