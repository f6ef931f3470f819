namespace Brakmoor.Publisher;

/// <summary>An id that is made on first use and kept. Not from the game's seed: no two installs may share one.</summary>
static class StoredId
{
    public static string Get(string key)
    {
        if (Prefs.GetString(key) == "")
            Prefs.SetString(key, Guid.NewGuid().ToString());
        return Prefs.GetString(key);
    }
}
