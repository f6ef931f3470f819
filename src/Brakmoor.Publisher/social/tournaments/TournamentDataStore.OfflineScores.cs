namespace Brakmoor.Publisher.SocialClient;

/// <param name="Timestamp">When it was queued, in Unix seconds.</param>
public sealed record OfflineScore(int Score, long Timestamp);

// Scores that could not be delivered: one queue for each run, and an index of the queues' keys.
public sealed partial class TournamentDataStore
{
    const string QueuePrefix = "OfflineScores_Tournament_";
    const string IndexKey = "OfflineScores_KeyIndex";

    /// <summary>Asking for a queue's key also puts it in the index.</summary>
    public string GetOfflineScoresKey(int tournamentId, int scheduleId)
    {
        var key = $"{QueuePrefix}{tournamentId}_{scheduleId}";
        AddKeyToIndex(key);
        return key;
    }

    public string GetStorageKey(int tournamentId, int scheduleId) => GetOfflineScoresKey(tournamentId, scheduleId);

    public List<string> GetAllKeysFromIndex() => SocialUtils.Present(Read<List<string>>(IndexKey));

    public void AddKeyToIndex(string key)
    {
        var keys = GetAllKeysFromIndex();
        if (!keys.Contains(key))
            SaveKeyIndex([.. keys, key]);
    }

    public void RemoveKeyFromIndex(string key)
    {
        var keys = GetAllKeysFromIndex();
        if (keys.Remove(key))
            SaveKeyIndex(keys);
    }

    public void SaveKeyIndex(List<string> keys)
    {
        Save(IndexKey, keys);
        Prefs.Save();
    }

    public List<OfflineScore> GetOfflineScores(int tournamentId, int scheduleId) =>
        SocialUtils.Present(Read<List<OfflineScore>>(GetOfflineScoresKey(tournamentId, scheduleId)));

    public void SaveOfflineScore(int tournamentId, int scheduleId, int score)
    {
        var queue = GetOfflineScores(tournamentId, scheduleId);
        queue.Add(new(score, Time.Clock.GetUtcNow().ToUnixTimeSeconds()));
        Save(GetOfflineScoresKey(tournamentId, scheduleId), queue);
    }

    /// <summary>Takes a delivered batch off the queue, and keeps whatever was queued while it was on its way.</summary>
    public void RemoveOfflineScores(int tournamentId, int scheduleId, List<OfflineScore> delivered)
    {
        var queue = GetOfflineScores(tournamentId, scheduleId);
        foreach (var score in delivered)
            queue.Remove(score);

        if (queue.Count == 0)
            DeleteOfflineScores(tournamentId, scheduleId);
        else
            Save(GetOfflineScoresKey(tournamentId, scheduleId), queue);
        Prefs.Save();
    }

    public void DeleteOfflineScores(int tournamentId, int scheduleId) =>
        DeleteQueue(GetOfflineScoresKey(tournamentId, scheduleId));

    /// <summary>The runs that have a queue. An index entry that names no run is thrown out.</summary>
    public List<(int TournamentId, int ScheduleId)> GetAllOfflineScoreTournaments()
    {
        List<(int, int)> runs = [];
        foreach (var key in GetAllKeysFromIndex())
        {
            if (ParseTournamentKey(key, out var tournamentId, out var scheduleId))
                runs.Add((tournamentId, scheduleId));
            else
                DeleteQueue(key);
        }
        return runs;
    }

    public bool ParseTournamentKey(string key, out int tournamentId, out int scheduleId)
    {
        (tournamentId, scheduleId) = (0, 0);
        if (key.Replace(QueuePrefix, "").Split('_') is not [var id, var schedule])
            return false;

        try
        {
            (tournamentId, scheduleId) = (int.Parse(id), int.Parse(schedule));
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            ZembraLog.LogError(TournamentOps.Tag, $"Failed to parse tournament key: {key} + {exception.Message}");
            return false;
        }
    }

    public void CleanupAllOfflineScores()
    {
        foreach (var key in GetAllKeysFromIndex().Where(key => key.StartsWith(QueuePrefix, StringComparison.Ordinal)))
            DeleteQueue(key);
        ZembraLog.Log(TournamentOps.Tag, "Cleaned up all offline tournament scores");
    }

    void DeleteQueue(string key)
    {
        Prefs.Delete(key);
        RemoveKeyFromIndex(key);
        Prefs.Save();
    }
}
