namespace Brakmoor.Game;

/// <summary>One authored bonus level: a level of the library, and how the squad starts it.</summary>
public sealed class BonusLevelData
{
    public Picture? icon,
        header;
    public int levelId = 1;
    public Vector3 iconLocalPosition;
    public bool changeStartCountActive;
    public int startCount = 1;

    /// <summary>One scalable stickman instead of a crowd.</summary>
    public bool changeStartScaleActive;

    /// <summary>A squad of bosses that chases the golem.</summary>
    public bool isOnlyBossChars;
    public bool specialEnemyActive;
    public Template? specialEnemyTemplate;
    public float specialEnemyStartDistance;
}
