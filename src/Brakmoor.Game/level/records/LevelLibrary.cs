using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brakmoor.Game;

/// <summary>The level records by id: a JSON file in the data folder where there is one, and else the built-in record.</summary>
public sealed class LevelLibrary(int count, Func<int, NewLevelData?> builtIn)
{
    public const string LevelsPath = "GameData/Levels/";

    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutEmptySubRecords } },
    };

    /// <summary>
    /// The built-in records, and every id up to the highest one saved in the data folder: a record saved for an id
    /// past the built-in ones is played as that id, not wrapped onto another level.
    /// </summary>
    public int Count => Math.Max(count, HighestSavedId());

    public int BuiltInCount => count;

    public static string FileOf(int id) => Path.GetFullPath(Path.Combine(App.DataPath, $"{LevelsPath}Level {id}.json"));

    public static string ToJson(NewLevelData level) => JsonSerializer.Serialize(level, Json);

    /// <summary>Stores a record, which is from then on played as that level id.</summary>
    public static void Save(int id, NewLevelData level)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf(id))!);
        Files.WriteAtomically(FileOf(id), ToJson(level));
    }

    /// <summary>The record of an id, saved or built in, if there is one.</summary>
    public NewLevelData? Load(int id) => Read(id) ?? (id >= 1 ? builtIn(id) : null);

    static int HighestSavedId()
    {
        var folder = Path.Combine(App.DataPath, LevelsPath);
        if (!Directory.Exists(folder))
            return 0;

        var highest = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "Level *.json"))
            if (
                int.TryParse(
                    Path.GetFileNameWithoutExtension(file)["Level ".Length..],
                    NumberStyles.None,
                    CultureInfo.InvariantCulture,
                    out var id
                )
            )
                highest = Math.Max(highest, id);
        return highest;
    }

    public static bool IsSaved(int id) => File.Exists(FileOf(id));

    static NewLevelData? Read(int id)
    {
        if (!File.Exists(FileOf(id)))
            return null;

        try
        {
            var level = JsonSerializer.Deserialize<NewLevelData>(File.ReadAllBytes(FileOf(id)), Json);
            return level is { pathPointsData.points.Count: >= 2 } && !level.levelItemDatas.Contains(null!)
                ? level
                : throw new JsonException("It has no road, or an empty item.");
        }
        catch (Exception problem) when (problem is JsonException || Files.IsProblem(problem))
        {
            Log.Warning($"{LevelsPath}Level {id} cannot be read, so the built-in level is used: {problem.Message}");
            return null;
        }
    }

    static void LeaveOutEmptySubRecords(JsonTypeInfo type)
    {
        if (type.Type != typeof(LevelItemData))
            return;

        string Text(object? value) => JsonSerializer.Serialize(value, type.Options);
        foreach (
            var member in type.Properties.Where(member =>
                member.PropertyType.IsClass && member.PropertyType != typeof(TransformSaveData)
            )
        )
            member.ShouldSerialize = (_, value) => Text(value) != Text(member.Get!(new LevelItemData()));
    }
}
