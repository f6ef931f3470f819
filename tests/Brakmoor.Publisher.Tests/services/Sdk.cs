using System.Text.Json.Nodes;

namespace Brakmoor.Publisher.Tests.Services;

static class Sdk
{
    public static Harness Start(SdkConfiguration? configuration = null) =>
        Harness.StartEngine(() =>
        {
            ZembraCore.Start(configuration ?? SdkConfiguration.Empty);
            Scene.Open([new("Empty", _ => { })]);
        });

    public static Harness Start(string overlay) => Start(SdkConfiguration.Empty.WithOverlay(overlay));

    public static ZembraCore Core => ZembraCore.Instance!;

    /// <summary>One member of each body in the journal under a path.</summary>
    public static string[] Journalled(string path, string member) =>
        [.. Journal.Read(path).Select(body => $"{body[member]}")];

    /// <summary>Some members of a body, separated by blanks.</summary>
    public static string Pick(this JsonNode body, params string[] members) =>
        string.Join(' ', members.Select(member => $"{body[member]}"));
}
