using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brakmoor.Publisher;

/// <summary>The answer to a session open: four sections, and beside them the remote values.</summary>
public sealed class OpenResponse
{
    static readonly string[] Sections =
    [
        nameof(ad_config),
        nameof(internal_config),
        nameof(segment_config),
        nameof(dynamic_events),
    ];

    public AdConfig ad_config = new();
    public InternalConfig internal_config = new();
    public SegmentConfig segment_config = new();
    public List<DynamicEvent> dynamic_events = [];

    internal Dictionary<string, string?> RemoteValues { get; private set; } = [];

    /// <summary>Lays each object over those before it. Within a section objects merge, and lists are replaced.</summary>
    internal static OpenResponse FromLayers(IEnumerable<JsonObject> layers)
    {
        var remoteValues = new Dictionary<string, string?>();
        var sections = new JsonObject();
        var response = new OpenResponse();
        foreach (var (key, value) in layers.SelectMany(layer => layer))
        {
            if (!Sections.Contains(key))
                remoteValues[key] = SdkJson.AsText(value);
            else if (value is JsonObject members)
                foreach (var (name, member) in members)
                    TryLay($"{key}.{name}", new() { [key] = new JsonObject { [name] = member?.DeepClone() } });
            else
                TryLay(key, new() { [key] = value?.DeepClone() });
        }

        response.RemoteValues = remoteValues;
        return response;

        // One member at a time, so that a bad one does not take its section with it.
        void TryLay(string name, JsonObject patch)
        {
            try
            {
                var merged = Merge(sections.DeepClone(), patch)!.AsObject();
                response = merged.Deserialize<OpenResponse>(SdkJson.Options)!;
                sections = merged;
            }
            catch (JsonException)
            {
                Log.Warning($"The remote configuration's {name} has the wrong form and is ignored.");
            }
        }
    }

    /// <summary>A null removes what it lands on, so the records never hold one.</summary>
    static JsonNode? Merge(JsonNode? below, JsonNode? above)
    {
        if (above is JsonArray items)
            return new JsonArray([.. items.OfType<JsonNode>().Select(item => Merge(null, item))]);
        if (above is not JsonObject members)
            return above?.DeepClone();

        var merged = below as JsonObject ?? [];
        foreach (var (name, member) in members)
        {
            var old = merged[name];
            merged.Remove(name);
            if (Merge(old, member) is { } value)
                merged[name] = value;
        }
        return merged;
    }
}

/// <summary>The server's switches for the SDK itself.</summary>
public sealed class InternalConfig
{
    public bool ads_disabled;
    public bool dynamic_events_enabled;
    public bool new_popup_system_enabled;
    public bool sound_fix_enabled;

    /// <summary>Sent back as it stands with every request.</summary>
    public List<object> mirror_data = [];
}

/// <summary>An attribution event that is sent when its expression holds.</summary>
public sealed class DynamicEvent
{
    public string token = "";
    public string expression = "";
    public bool send_once;
}
