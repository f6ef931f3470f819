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

    /// <summary>
    /// Stores a record, which is from then on played as that level id. A damaged record in its place is moved aside
    /// first, not written over. When the write fails the saved record is as it was.
    /// </summary>
    /// <returns>The damaged record that was in its place, if there was one.</returns>
    public static Damage? Save(int id, NewLevelData level)
    {
        Read(id, out var damage);
        Directory.CreateDirectory(Path.GetDirectoryName(FileOf(id))!);
        Files.WriteAtomically(FileOf(id), ToJson(level));
        return damage;
    }

    /// <summary>The record of an id, saved or built in, if there is one.</summary>
    public NewLevelData? Load(int id) => Load(id, out _);

    /// <param name="damage">The saved record that could not be read, and so gave way to the built-in one.</param>
    public NewLevelData? Load(int id, out Damage? damage) => Read(id, out damage) ?? (id >= 1 ? builtIn(id) : null);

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

    /// <summary>A saved record that could not be read, and where it is kept now, if it could be moved aside.</summary>
    public sealed record Damage(string File, string Reason, string? KeptAs);

    static NewLevelData? Read(int id, out Damage? damage)
    {
        var file = FileOf(id);
        damage = null;
        if (!Path.Exists(file))
            return null;

        string reason;
        try
        {
            // Whatever is not a plain file of a sane size is damaged too: a pipe would hold the read for ever.
            var level = RecordBounds.Parse(
                Files.ReadBounded(file, RecordBounds.MostRecordBytes),
                Json,
                $"{LevelsPath}Level {id}"
            );
            if (level is null || level.levelItemDatas.Contains(null!))
                reason = "it has no road, or an empty item";
            else if (RecordBounds.RoadProblem(level) is { } problem)
                reason = $"its road cannot be ridden: {problem}";
            else
                return level;
        }
        catch (Exception problem) when (problem is JsonException or RefusedFileException || Files.IsProblem(problem))
        {
            reason = problem.Message;
        }

        damage = new(file, reason, SetAside(file));
        var kept = damage.KeptAs is { } copy ? $"kept as {Path.GetFileName(copy)}" : "left where it is";
        Log.Warning($"{LevelsPath}Level {id} cannot be read, and is {kept}: {reason}");
        return null;
    }

    static string? SetAside(string file)
    {
        try
        {
            return Files.SetAside(file);
        }
        catch (Exception problem) when (Files.IsProblem(problem))
        {
            Log.Warning($"{file} cannot be moved aside: {Files.Reason(problem)}.");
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
