namespace Brakmoor.Game;

// Who joins the squad and who leaves it.
public sealed partial class CharacterParent
{
    const int StatusesPerBoss = 3,
        TopBossStatus = 2,
        TopBossUpgrade = 20;
    const float TallestCountHeight = 8;

    /// <summary>
    /// The most stickmen the squad holds, bosses included: half as many again as the busiest levels ever gather
    /// (about 800), and what the pools and a frame still carry at full speed. Those who would join past it stay away,
    /// so a gate that multiplies a crowd cannot swamp the level.
    /// </summary>
    public const int MostMembers = 1200;

    bool _hasReportedFull;

    /// <summary>How many more may join.</summary>
    int Room => Math.Max(MostMembers - charList.Count, 0);

    public void CharacterSpawn(int amount, bool fromUpgrade) =>
        CharacterSpawner(amount, fromUpgrade, GameManager.Instance.selectedChar);

    /// <summary>A gate's result: a positive number joins, a negative one dies.</summary>
    public void StartDoorSpawnCoroutine(int spawnAmount)
    {
        if (spawnAmount > 0)
            CharacterSpawn(spawnAmount, fromUpgrade: false);
        else
            CharacterRemover(-spawnAmount);
    }

    /// <param name="fromUpgrade">They join before the tap, and hold their fire until it.</param>
    public void CharacterSpawner(int spawnAmount, bool fromUpgrade, int selectedCharIndex)
    {
        spawnAmount = Admit(spawnAmount);
        for (var i = 0; i < spawnAmount; i++)
        {
            var character = Enlist(PoolController.instance.GetCharacter(selectedCharIndex), Rng.UnitVector() * 0.05f);
            if (!fromUpgrade)
                character.StartSystem(activeGunIndex, isScaleAnimation: false);
        }
        CountJoiners(spawnAmount);
    }

    public void CharacterRemover(int removeAmount)
    {
        for (var left = Math.Min(removeAmount, charList.Count); left > 0 && charList.Count > 0; left--)
            charList[0].Die(scaleDeath: false);
    }

    public void BossCharacterSpawn()
    {
        var bossesComeFromTown = Remote.isIdleLevelEndActive && !Remote.isIdleUpgradesLvlScreenActive;
        Run(
            bossesComeFromTown
                ? IdleBossSpawner()
                : BossSpawner((Upgrades.Level(Upgrades.Boss) + 1) / StatusesPerBoss, merge: false)
        );
    }

    /// <param name="merge">They come from a merge gate, with no armour and firing at once.</param>
    public IEnumerator<Wait> BossSpawner(int spawnAmount, bool merge)
    {
        yield return Wait.Frame;
        var level = Upgrades.Level(Upgrades.Boss);
        spawnAmount = Admit(spawnAmount);
        for (var i = 0; i < spawnAmount; i++)
        {
            var isStillGrowing = i == spawnAmount - 1 && level != TopBossUpgrade;
            var boss = EnlistBoss(
                merge ? 0
                : isStillGrowing ? (level + 1) % StatusesPerBoss
                : TopBossStatus
            );
            if (merge)
                boss.StartSystem(activeGunIndex, isScaleAnimation: false);
        }
        CountJoiners(spawnAmount);
    }

    public IEnumerator<Wait> IdleBossSpawner()
    {
        yield return Wait.Frame;
        var before = charList.Count;
        for (var status = 0; status <= TopBossStatus; status++)
        for (var left = Admit(Prefs.GetInt(Keys.BossStartCount(status))); left > 0; left--)
            EnlistBoss(status);
        CountJoiners(charList.Count - before);
    }

    public void SetBossUpgrade(int upgradeLevel)
    {
        if (bossCharList.Count < (upgradeLevel + 1) / StatusesPerBoss)
            Run(BossSpawner(1, merge: false));
        else
            bossCharList.LastOrDefault()?.SetBossStatus((upgradeLevel + 1) % StatusesPerBoss);
    }

    /// <summary>Adopts a ready stickman.</summary>
    public void AddCollectableChar(Node go)
    {
        var character = go.Get<CharacterController>();
        if (Admit(1) == 0)
        {
            PoolController.instance.AddCharacterToPool(character);
            return;
        }

        go.SetParent(Node);
        character.StartSystem(activeGunIndex, isScaleAnimation: false);
        if (isScalingActive)
            FitToSqueeze(character);
        charList.Add(character);
        CheckReunion();
        characterCount++;
        ShowCount();
    }

    public void RemovePlayer(CharacterController charController)
    {
        charList.Remove(charController);
        if (charController.isBoss)
            bossCharList.Remove(charController);

        if (--characterCount <= 0)
        {
            (isMoving, parentRB.IsKinematic) = (false, true);
            if (GameLevelManager.IsHalloween && HwEventManager.Current is { } arena)
            {
                arena.LevelFail();
                return;
            }
            LevelController.instance.LevelFail();
        }
        ShowCount();
    }

    /// <summary>Replaces everyone by stickmen of the newly chosen skin.</summary>
    public void ChangeCharacterSet()
    {
        foreach (var character in charList)
            character.Node.Remove();
        charList.Clear();
        bossCharList.Clear();
        characterCount = 0;
        PoolController.instance.characterPool.Clear();
        SpawnUpgradedSquad();
    }

    public void PunchCountCanvas() => UIManager.PunchUIElement(countCanvas, 0.25f, 0.25f, vibrato: 1, elasticity: 0.1f);

    void SpawnStartingSquad()
    {
        if (CustomEventController.PlayedEvent is not null && CustomEventController.Instance is { } events)
            CharacterSpawn(events.GetStartingStickmanCount(), fromUpgrade: true);
        else if (
            !BonusLevelController.isPlayingBonusLevel
            || BonusLevelController.Instance is not { } bonus
            || !bonus.IsStartCountActive()
        )
            SpawnUpgradedSquad();
        else if (bonus.IsOnlyBossChars())
        {
            CharacterSpawn(Remote.bonusLevelBossStartCount, fromUpgrade: true);
            bonus.SetBossBonusLevel();
        }
        else
        {
            CharacterSpawn(bonus.GetStartCount(), fromUpgrade: true);
            if (bonus.IsStartScaleActive())
            {
                SetCharacterScale(Remote.bonusLevelStartSize);
                bonus.SetOneManBonusLevel();
            }
        }
    }

    void SpawnUpgradedSquad()
    {
        CharacterSpawn(Upgrades.Level(Upgrades.Manpower), fromUpgrade: true);
        BossCharacterSpawn();
        if (Remote.isStartBigActive && Prefs.GetInt(Keys.LevelCounter) + 1 == Prefs.GetInt(Keys.StartBigEnabledLevel))
            CharacterSpawn(Remote.startBigAmount, fromUpgrade: true);
    }

    CharacterController EnlistBoss(int status)
    {
        var boss = Enlist(bossCharacter(), (Vector3.UnitZ + Rng.UnitVector()) * 0.1f);
        boss.SetBossStatus(status);
        bossCharList.Add(boss);
        return boss;
    }

    /// <summary>Everyone joins at the centre; the agents then push each other into a crowd.</summary>
    CharacterController Enlist(Node stickman, Vector3 offset)
    {
        var character = stickman.Get<CharacterController>();
        stickman.SetActive(false);
        stickman.SetParent(characterCollector, keepWorld: false);
        (stickman.LocalRotation, stickman.LocalScale) = (Quaternion.Identity, Vector3.One);
        stickman.Position = characterCollector.Position + offset;
        if (isScalingActive)
            FitToSqueeze(character);
        charList.Add(character);
        stickman.SetActive(true);
        return character;
    }

    /// <summary>How many of so many may join; the first time some are turned away in a level, the log says so.</summary>
    int Admit(int amount)
    {
        if (amount <= Room)
            return amount;
        if (!_hasReportedFull)
        {
            _hasReportedFull = true;
            Log.Warning($"The squad is full at {MostMembers}: {amount - Room} more would have joined.");
        }
        return Room;
    }

    void CountJoiners(int amount)
    {
        characterCount += Math.Max(amount, 0);
        ShowCount();
        ReCalculateEdges();
    }

    /// <summary>
    /// The count rises over a growing crowd, a boss lifts it a step more, and it stops where the run's camera still
    /// shows it under the top bar, however big the squad grows.
    /// </summary>
    public static float CountHeight(int count, bool hasBoss) =>
        MathF.Min(3 + count / 20f + (hasBoss ? 1 : 0), TallestCountHeight);

    void ShowCount()
    {
        countText.Text = characterCount.ToString();
        countCanvas.LocalPosition = new(0, CountHeight(characterCount, bossCharList.Count > 0), 0);
        PunchCountCanvas();
    }
}
