/*
 * Defines the two ways to change a stat and ties them to a converter, so that JSON carries "incr"
 * or "set" instead of a number.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

[JsonConverter(typeof(StatOpJsonConverter))]
public enum StatOp
{
    Incr = 0,
    Set = 1,
}

public sealed class StatOpJsonConverter : JsonConverter<StatOp>
{
    /// <summary>
    /// Only the exact text "set" gives Set. Anything else, such as "SET" or a number, reads as Incr
    /// without an error.
    /// </summary>
    public override StatOp Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonElement.ParseValue(ref reader).ToString() == "set" ? StatOp.Set : StatOp.Incr;

    /// <summary>
    /// A value cast from an undefined number throws here instead of being sent.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, StatOp value, JsonSerializerOptions options) =>
        writer.WriteStringValue(
            value switch
            {
                StatOp.Incr => "incr",
                StatOp.Set => "set",
                _ => throw new ArgumentOutOfRangeException(nameof(value)),
            }
        );
}
