namespace Brakmoor.Publisher;

/// <summary>What the SDK loads by name: texts from the configuration's resources/, and pictures that the app hands in.</summary>
public static class SdkResources
{
    public static Dictionary<string, Picture> Pictures => field ??= [];

    /// <summary>The text of resources/NAME.json, or null when there is none that can be read.</summary>
    public static string? LoadText(string name)
    {
        if (ZembraCore.Instance?.Configuration.Folder is not { } folder)
            return null;

        try
        {
            var file = Path.Combine(folder, "resources", name + ".json");
            return File.Exists(file)
                ? System.Text.Encoding.UTF8.GetString(Files.ReadBounded(file, SdkConfiguration.MostFileBytes))
                : null;
        }
        catch (Exception problem) when (Files.IsProblem(problem) || problem is RefusedFileException)
        {
            return null;
        }
    }
}
