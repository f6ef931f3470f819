using System.Text.Json;

namespace Brakmoor.Publisher;

/// <summary>The state of one impression. Its id ties the placement reports and the revenue together.</summary>
public abstract class AdPlacement
{
    protected string? _eventType;
    protected int _result = -1;

    public string adUuid { get; } = NewImpressionId();
    public string? mediation_info { get; protected set; }

    internal static string NewImpressionId() => Ulid.NewUlid(Time.Clock.GetUtcNow()).ToString();

    public override string ToString() =>
        $"adUuid: {adUuid}, mediation_info: {mediation_info}, eventType: {_eventType}, result: {_result}";

    /// <summary>A member's name as the reports spell it: <c>LevelComplete</c> is "level_complete".</summary>
    protected static string WireValue(Enum member) => JsonNamingPolicy.SnakeCaseLower.ConvertName(member.ToString());

    protected Params WithOutcome(Params placement) =>
        placement.Set("mediation_info", $"{mediation_info}|{adUuid}").Set("result", _result);
}
