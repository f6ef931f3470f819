/*
 * Resizes the lead stickman of a scale level, sends the whole squad to a flying death or the idle
 * area, and answers the second-chance and new-level-end events. A resize also shifts the game-wide
 * fire power and fire rate, so size and strength move together.
 */
namespace Brakmoor.Game;

// What the special levels and the town ask of the squad.
public sealed partial class CharacterParent
{
    public float GetCharacterScale() => charList.Count > 0 ? charList[0].Node.LocalScale.X : 0;

    public void UpdateScale(float amount) => SetCharacterScale(GetCharacterScale() + amount);

    /// <summary>Resizes the one stickman of a scale level. Below the smallest size it shrinks away and dies.</summary>
    public void SetCharacterScale(float newScale)
    {
        if (charList is not [var character, ..])
            return;

        // With a smallest size of 0.6, asking for 0.5 shrinks the stickman to 0.4, and it dies
        // only when that tween completes. Too large a request stops at the largest size.
        var isFatal = newScale <= Remote.bonusLevelMaxSize && newScale < Remote.bonusLevelMinSize;
        var target = isFatal ? Remote.bonusLevelMinSize / 1.5f : MathF.Min(newScale, Remote.bonusLevelMaxSize);
        var resize = character.Node.ScaleTo(target, 1);
        if (isFatal)
            resize.OnComplete(() => character.Die(scaleDeath: true));
        SetStatsWithScale(target);
    }

    public void SetStatsWithScale(float scale)
    {
        // Each call adds to the shared values rather than setting them: a scale of 1 changes
        // nothing, and 1.5 adds half of each factor.
        GameManager.Instance.damagePower += (scale - 1) * Remote.bonusLevelSizeFirePowerFactor;
        GameManager.Instance.fireRateLevel += (scale - 1) * Remote.bonusLevelSizeFireRateFactor;
        charList.FirstOrDefault()?.SetFireRate();
    }

    public void FlyDieAllChars(Vector3 flyerPos) => charList.ForEach(character => character.FlyAndDie(flyerPos));

    public IEnumerator<Wait> MoveCharactersToIdleArea()
    {
        yield return Wait.Seconds(0.25f);
        charList.ForEach(character => character.MoveToIdle());
    }

    void OnHwSecondChance()
    {
        // Joiners from an upgrade do not start themselves. Setting the gun index to -1 gets past
        // the same-gun check in SetFireSystem, so the newcomers are armed as well.
        CharacterSpawn(Remote.hwSecondChanceMenCount, fromUpgrade: true);
        (var gun, activeGunIndex) = (activeGunIndex, -1);
        SetFireSystem(gun);
    }

    void OnNewLevelEndStart()
    {
        var seconds = Remote.newLevelEndMergeDuration;
        foreach (var character in charList.Where(character => !character.isLevelEndCharacter))
            character
                .Node.MoveTo(NewLevelEndController.NewLevelEndCharacterSpawnPoint, seconds)
                .Ease(Ease.InSine)
                .OnComplete(() => character.Node.SetActive(false));
        After(seconds, () => NewLevelEndEvents.OnNewLevelEndMergeComplete?.Invoke());
    }
}
