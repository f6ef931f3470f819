/*
 * Builds the command line from Seed, Remote and a command for each verb, and returns its exit
 * code.
 */
using Brakmoor.Desktop;

namespace Brakmoor.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Plays Brakmoor with no player. Each verb prints JSON lines.")
        {
            Verb.Seed,
            Verb.Remote,
        };
        foreach (var verb in Verb.All<Verb>())
            root.Add(verb.Command());
        return CommandLine.Run(root, args);
    }
}
