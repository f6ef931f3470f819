/*
 * Holds the tuning values of the active event. The event data supplies the names of the remote
 * keys, and SetRemotes looks each one up with a fallback and copies the result into the fields, so
 * they must not be relied on before it has run. The three list values arrive as text and pass
 * through ParseList, which swaps an unusable list for its default. Their getters are static, so
 * they can also be read without an instance.
 */
namespace Brakmoor.Game;

/// <summary>The active event's remote values, read once when the scene is created.</summary>
public sealed class CustomEventRemotes : Component
{
    /// <summary>
    /// Numbers joined by "*": "5*5" stands for the two entries 5 and 5. These texts are also what
    /// ParseList falls back on, so each must itself parse to at least one number.
    /// </summary>
    public const string DefaultLevelFunnel = "103*103*103*103*103",
        DefaultForceLandingLevels = "5*5",
        DefaultUnlockLevels = "1*1*1*1*1";

    /// <summary>
    /// The single values start equal to the fallbacks in SetRemotes; change both together. The
    /// lists start empty instead.
    /// </summary>
    public int eventEnteranceRwAmount = 1;
    public int eventActiveLevel = 6;
    public int[] eventForceLandingLevels = [];
    public int[] eventLevelFunnel = [];
    public bool eventLevelEndActive;
    public bool eventLevelEaseActive;
    public int eventMoneyPrize = 1000;
    public float easeAmountPerFail = 0.05f;
    public float minDifficulty = 1;
    public int maxEnemyCount = 60;
    public int[] eventUnlockLevels = [];
    public int returningUserLevelFrequency = 3;
    public int eventStartStickmanCount = 1;

    static RemoteConfig Remote => RemoteConfig.GetInstance();

    /// <summary>
    /// Calling it again with another event's data replaces every field, so nothing carries over
    /// from the event before.
    /// </summary>
    public void SetRemotes(CustomEventData data)
    {
        eventEnteranceRwAmount = Remote.GetInt(data.remoteRwAmountName, 1);
        eventActiveLevel = Remote.GetInt(data.remoteActiveLevelString, 6);
        eventForceLandingLevels = GetForceLandingLevels(data);
        eventLevelFunnel = GetLevelFunnel(data);
        eventLevelEndActive = Remote.GetBool(data.remoteEventLevelEndActiveString, false);
        eventLevelEaseActive = Remote.GetBool(data.remoteLevelEaseSystemActiveString, false);
        eventMoneyPrize = Remote.GetInt(data.remoteEventmoneyPrizeString, 1000);
        easeAmountPerFail = Remote.GetFloat(data.remoteEaseAmountPerFailString, 0.05f);
        minDifficulty = Remote.GetFloat(data.remoteMinDiffucultyValueString, 1);
        maxEnemyCount = Remote.GetInt(data.remoteMaxEnemyCountString, 60);
        eventUnlockLevels = GetUnlockLevels(data);
        returningUserLevelFrequency = Remote.GetInt(data.remoteReturningUserLevelFrequency, 3);
        eventStartStickmanCount = Remote.GetInt(data.remoteEventStartingStickmanCount, 1);
    }

    /// <summary>
    /// The default serves twice: once when the key has no value, and again when the value cannot be
    /// parsed. Each call reads the remote value and parses it anew, so its result can differ from
    /// the field filled earlier.
    /// </summary>
    public static int[] GetForceLandingLevels(CustomEventData data) =>
        ParseList(Remote.Get(data.remoteForceLandingLevelString, DefaultForceLandingLevels), DefaultForceLandingLevels);

    public static int[] GetLevelFunnel(CustomEventData data) =>
        ParseList(Remote.Get(data.remoteLevelFunnelString, DefaultLevelFunnel), DefaultLevelFunnel);

    public static int[] GetUnlockLevels(CustomEventData data) =>
        ParseList(Remote.Get(data.remoteUnlockLevelsString, DefaultUnlockLevels), DefaultUnlockLevels);

    /// <summary>A list that is empty or holds a piece that is not a whole number would leave the event with no steps: the default list stands in.</summary>
    public static int[] ParseList(string? text, string fallback) =>
        RemoteList.AllInts(text ?? "") is { Count: > 0 } items ? [.. items] : [.. RemoteList.Ints(fallback)];
}
