namespace Brakmoor.Game;

/// <summary>The bonus levels in the order in which they are offered, and which of them is due.</summary>
public sealed class BonusLevelDataController : Component
{
    public const string BonusLevelIndexKey = "BonusLevelIndex";

    public required BonusLevelData[] bonusLevelDatas;
    public int activeIndex;

    public int BonusLevelAmount => bonusLevelDatas.Length;
    public bool IsLastBonusLevel => activeIndex >= BonusLevelAmount - 1;

    public int GetActiveIndex() => activeIndex;

    public BonusLevelData? GetActiveData() =>
        activeIndex >= 0 && activeIndex < BonusLevelAmount ? bonusLevelDatas[activeIndex] : null;

    /// <summary>The next record is due; after the last comes the first again.</summary>
    public void IncreaseAndSetActiveIndex()
    {
        activeIndex = BonusLevelAmount == 0 ? 0 : (activeIndex + 1) % BonusLevelAmount;
        Prefs.SetInt(BonusLevelIndexKey, activeIndex);
    }

    public void OnBonusLevelPassed() => IncreaseAndSetActiveIndex();

    protected override void OnCreate() => activeIndex = Prefs.GetInt(BonusLevelIndexKey);
}
