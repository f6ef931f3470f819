namespace Brakmoor.Publisher;

/// <summary>An add-on that has made itself known to the core.</summary>
public interface IZembraAdapter;

/// <summary>
/// The heart of the publisher SDK: who the user is, the session, the remote values and the way to the back end.
/// It outlives every scene. With no host set it opens no socket, and requests only go to the journal.
/// </summary>
public sealed partial class ZembraCore : Component
{
    public readonly string gameID;
    public readonly string gameSecret;
    public readonly List<IZembraAdapter> adapters = [];

    ZembraCore(SdkConfiguration configuration)
    {
        Configuration = configuration;
        gameID = configuration.Settings.Get(SdkSettings.GameId);
        gameSecret = configuration.Settings.Get(SdkSettings.GameSecret);
        Host = configuration.Settings.Get(SdkSettings.PublisherHost).TrimEnd('/');
    }

    /// <summary>None before the SDK has started.</summary>
    public static ZembraCore? Instance { get; private set; }

    /// <summary>The settings that the SDK was started with; empty before that.</summary>
    public static SdkSettings Settings => Instance?.Configuration.Settings ?? SdkSettings.Empty;

    public SdkConfiguration Configuration { get; }

    /// <summary>What was shipped, until a host has answered.</summary>
    public OpenResponse OpenResponse { get; private set; } = new();

    /// <summary>The remote values are there, or the host has been waited for long enough.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The back end's address without a closing slash; empty when there is none.</summary>
    public string Host { get; }

    /// <summary>Call it once, after the app has started and before the first scene opens.</summary>
    public static ZembraCore Start(SdkConfiguration configuration) =>
        Instance ?? Scene.PersistentRoot.AddChild(nameof(ZembraCore)).Add(new ZembraCore(configuration));

    public void AddAdapters(IZembraAdapter adapter)
    {
        ZembraLog.Log("Adapters", adapter.GetType().Name);
        adapters.Add(adapter);
    }

    protected override void OnCreate()
    {
        Instance = this;
        ZembraLog.isLoggingEnabled = Settings.GetBool("sdk_logging", true);
        Journal.Open();
        Platform.RegisterLocalAdapters();
        Apply(Configuration.Open());
        LoadUser();
        StartSession();
        Connect();
    }

    protected override void OnFirstFrame() => QuillonAdsLoad.FirstSceneLoading();

    protected override void OnUpdate()
    {
        CountPlayTime();
        queue?.Step();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            StoreProgress();
    }

    // Not at the quit callback: the game still reports from its own.
    protected override void OnDestroy()
    {
        StoreProgress();
        queue?.Close();
        Journal.Close();
        Instance = null;
    }

    void Apply(OpenResponse response)
    {
        OpenResponse = response;
        RemoteConfig.GetInstance().Fill(response.RemoteValues);
    }
}
