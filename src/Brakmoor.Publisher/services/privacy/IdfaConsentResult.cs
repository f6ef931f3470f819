namespace Brakmoor.Publisher;

/// <summary>The user's answer on platforms that ask before handing out the advertising id.</summary>
public sealed class IdfaConsentResult
{
    static IdfaConsentResult? instance;

    public Status status;
    public string idfaResultValue = "";

    public enum Status
    {
        Waiting,
        Resolved,
    }

    public static IdfaConsentResult GetInstance() => instance ??= new();
}
