namespace Brakmoor.Desktop.Tests;

public sealed class MissedClicksTests
{
    /// <summary>
    /// One word for each poll: what the system reported since the last one (p a press, r a release), a colon, and what
    /// the library saw (P the button went down, D it is held, U it is up). The clicks to add are one digit a poll.
    /// </summary>
    [Theory]
    [InlineData("pr:U :U", "01")]
    [InlineData("p:U r:U :U", "010")]
    [InlineData("prpr:U :U", "02")]
    [InlineData("p:P r:U :U", "000")]
    [InlineData("p:U :P r:U", "000")]
    [InlineData(":P p:D r:U :U", "0000")]
    [InlineData("prp:P r:U :U", "100")]
    [InlineData("pr:U p:P r:U", "010")]
    [InlineData("p:U :U r:U :U", "0000")]
    [InlineData(":P r:U :U pr:U :U", "00001")]
    public void A_press_is_added_only_when_the_library_lost_it(string polls, string added)
    {
        var missed = new MissedClicks();
        var clicks = "";
        foreach (var poll in polls.Split(' '))
        {
            var (system, library) = (poll.Split(':')[0], poll.Split(':')[1]);
            foreach (var reported in system)
                if (reported == 'p')
                    missed.Pressed();
                else
                    missed.Released();
            clicks += missed.Poll(isPressed: library == "P", isDown: library != "U");
        }

        Assert.Equal(added, clicks);
    }
}
