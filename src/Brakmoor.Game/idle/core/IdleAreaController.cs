namespace Brakmoor.Game;

/// <summary>
/// The town root. The first one outlives scene loads and keeps the maps; each game scene builds its own copy of the
/// town from the template, hidden until the player enters it.
/// </summary>
public sealed partial class IdleAreaController : Component
{
    public const string mapString = IdleKeys.MapCount;
    public const string MissionSet = "IdleLevelEnd";
    static readonly Vector3 TownPosition = new(0, 0, 200);

    const float MusicDelay = 2,
        MusicFadeSeconds = 2,
        MusicVolume = 0.5f;

    public required IdleAreaData idleAreaData;
    public required IdleRemotes idleRemotes;
    public required IdleGameData idleGameData;
    public required List<IdleMap> idleMaps;
    public Template? idleCharacterTemplate,
        idleBossCharacterTemplate,
        medalTemplate;
    public required AudioSource idleMusicAudioSource;

    public int currentMap;
    public bool passedLastMap;

    public static IdleAreaController? Instance { get; private set; }

    /// <summary>The map after the one passed, or the last map.</summary>
    public static event Action<IdleMap>? OnMapPassed;

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>A copy of the town at its place, as hidden as the template is.</summary>
    public Node CreateIdleArea() => idleAreaData.areaTemplate.Spawn(TownPosition, Quaternion.Identity);

    public static bool IsIdleEntered() => Prefs.GetInt(IdleKeys.EnteredIdleArea) == 1;

    /// <summary>The town has just come into view, at the end of every way in.</summary>
    public void SetStartIdleArea()
    {
        if (Prefs.GetInt(IdleKeys.EnteredIdleArea) != 1)
            Prefs.SetInt(IdleKeys.EnteredIdleArea, 1);
        GameManager.Instance.idleAreaPrefab?.SetActive(true);
        ControllerIdleUI.Instance?.SetWelcomingTransition();
        ControllerMedalTransition.Instance?.SetBridgeMovement();
    }

    public IdleMap? GetCurrentMap()
    {
        if (idleMaps.Count == 0 || currentMap < 0)
            return null;
        if (currentMap >= idleMaps.Count)
        {
            currentMap = idleMaps.Count - 1;
            passedLastMap = true;
        }
        return idleMaps[currentMap];
    }

    public bool IsLastMap() => currentMap >= idleMaps.Count - 1;

    public int GetNeededLevel() => GetCurrentMap()?.neededGameLevel ?? 0;

    public void PassCurrentMap()
    {
        currentMap++;
        Prefs.SetInt(mapString, currentMap);
        if (GetCurrentMap() is { } map)
            OnMapPassed?.Invoke(map);
    }

    /// <summary>Moves the map on to at least an index, without telling the buildings: they read it when they start.</summary>
    public void RaiseMapTo(int index)
    {
        if (currentMap >= index)
            return;
        currentMap = index;
        Prefs.SetInt(mapString, currentMap);
    }

    public void PlayMusic()
    {
        if (!idleRemotes.isIdleMusicActive || Prefs.GetInt(Keys.Sound) != 1)
            return;

        var source = idleMusicAudioSource;
        Tween.Kill(source);
        source.Volume = 0;
        Tweens
            .Value(source, () => source.Volume, volume => source.Volume = volume, MusicVolume, MusicFadeSeconds)
            .Delay(MusicDelay)
            .OnStart(source.Play);
    }

    /// <summary>The music belongs to the town and must not follow the player back to the road.</summary>
    public void StopMusic()
    {
        Tween.Kill(idleMusicAudioSource);
        idleMusicAudioSource.Stop();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists() || !Remote.isIdleLevelEndActive)
        {
            Node.RemoveNow();
            return;
        }

        Instance = this;
        Node.MakePersistent();
        currentMap = Prefs.GetInt(mapString);
        idleGameData.Load();
        foreach (var map in idleMaps)
            map.Load();
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;

        StopMusic();
        idleGameData.Unload();
        foreach (var map in idleMaps)
            map.Unload();
    }
}
