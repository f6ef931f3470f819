using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher;

/// <summary>JSON as the publisher's back end speaks it: public fields travel under their own names.</summary>
public static class SdkJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>One line, with the members of the value's own type.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not one sound JSON object.</exception>
    internal static JsonObject ParseObject(string text)
    {
        try
        {
            var root = JsonNode.Parse(text, documentOptions: HandWritten) as JsonObject;
            // Texts are decoded on demand. A broken one should fail here, where the caller can say whose it is.
            root?.ToJsonString();
            return root ?? throw new JsonException("It must be one JSON object, in braces.", null, 0, 0);
        }
        catch (Exception problem) when (problem is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(problem.Message, problem);
        }
    }

    /// <summary>A text as it stands, and any other value as its JSON.</summary>
    internal static string? AsText(JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : value?.ToJsonString(Options);
}
