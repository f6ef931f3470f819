namespace Brakmoor.Publisher;

/// <summary>The body of a custom event, a level report or an ad report.</summary>
sealed class EventData : BaseData
{
    public required string type;
    public required int level;
    public required string level_id;

    /// <summary>Milliseconds played, in the reports that end a level.</summary>
    public required long level_time;
    public required float ltv;
    public required Dictionary<string, object> user_state;
    public required OrderedDictionary<string, string?> string_params;
    public required OrderedDictionary<string, int> int_params;
    public required OrderedDictionary<string, double> double_params;
    public required string? custom_data;
}

/// <summary>The body of a currency transaction.</summary>
sealed class TransactionData : BaseData
{
    public required string type;
    public required int level;
    public required long amount;
    public required long final_amount;
    public required string source;
}
