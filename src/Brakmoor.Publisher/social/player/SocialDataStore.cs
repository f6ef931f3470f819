namespace Brakmoor.Publisher.SocialClient;

/// <summary>Records kept as JSON in the key-value store, under one common prefix.</summary>
public class SocialDataStore : GenericResponseOps
{
    const string MainKey = "SocialDataStore";

    public static string GenerateKey(string val) => MainKey + val;

    public static M? Load<M>(string key) => TournamentDataStore.Load(GenerateKey(key), out M? data) ? data : default;

    public static void Save<M>(string key, M data) => TournamentDataStore.Save(GenerateKey(key), data);
}
