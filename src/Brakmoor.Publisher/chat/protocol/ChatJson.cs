using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace ZembraSocial.Chat.Core;

/// <summary>
/// JSON on the chat wire. Every record names its members as the server spells them; a null is left out on writing and
/// keeps the default on reading.
/// </summary>
static class ChatJson
{
    public static readonly JsonSerializerOptions Settings = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        IncludeFields = true,
        Converters = { new NullAsDefault<int>(), new NullAsDefault<long>(), new NullAsDefault<bool>() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NeverAssignNull } },
    };

    static void NeverAssignNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } assign)
                continue;

            member.Set = (target, value) =>
            {
                if (value is not null)
                    assign(target, value);
            };
        }
    }

    sealed class NullAsDefault<T> : JsonConverter<T>
        where T : struct
    {
        readonly JsonConverter<T> plain = (JsonConverter<T>)JsonSerializerOptions.Default.GetConverter(typeof(T));

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? default : plain.Read(ref reader, typeToConvert, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            plain.Write(writer, value, options);
    }
}
