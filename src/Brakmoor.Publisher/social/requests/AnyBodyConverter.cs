using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>For an answer whose status is all that counts: any JSON reads as a record, with whatever fits in it.</summary>
abstract class AnyBodyConverter<T> : JsonConverter<T>
{
    public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        From(JsonElement.ParseValue(ref reader));

    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException($"{typeof(T).Name} is only ever received.");

    protected abstract T From(JsonElement body);
}
