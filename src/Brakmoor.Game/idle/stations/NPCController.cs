namespace Brakmoor.Game;

/// <summary>
/// A station beside a building. It stands once its building has a level, and opens its panel while the avatar is
/// in its zone. A building is its own when their type and id add up to the same sum.
/// </summary>
public sealed class NPCController : Component
{
    public required NPCUpgradeData upgradeData;
    public required Collider npcCollider;

    /// <summary>The character stands in the scene already and is never created.</summary>
    public bool isExistingNPC;
    public Node? animator,
        currentNPC;
    public bool isUIOpen;

    public static event Action<NPCUpgradeData>? OnPlayerInteraction;
    public static event Action<NPCUpgradeData>? OnPlayerLeave;

    int Sum => (int)upgradeData.bindedBuildingType + upgradeData.npcUpgrades[0].upgradeId;

    public void OnBuildingUpgraded(IdleBuildingType type, int upgradeId, int level, bool isStart)
    {
        if (isExistingNPC || (int)type + upgradeId != Sum)
            return;
        if (level <= 0)
            npcCollider.Enabled = false;
        else
            CreateNPC(upgradeData);
    }

    public void CreateNPC(NPCUpgradeData data)
    {
        npcCollider.Enabled = true;
        currentNPC?.Remove();
        currentNPC = animator = data.npcModel.Spawn(Node);
        currentNPC.LocalPosition = Vector3.Zero;
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Player || isUIOpen)
            return;
        isUIOpen = true;
        OnPlayerInteraction?.Invoke(upgradeData);
        ManagerLocator.Instance.eventManager.SendNpcUiOpened(upgradeData.bindedBuildingType);
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag != Tags.Player || !isUIOpen)
            return;
        isUIOpen = false;
        OnPlayerLeave?.Invoke(upgradeData);
    }

    protected override void OnEnable()
    {
        upgradeData.Load();
        UpgraderBuilding.OnBuildingUpgraded += OnBuildingUpgraded;
    }

    protected override void OnDisable()
    {
        upgradeData.Unload();
        UpgraderBuilding.OnBuildingUpgraded -= OnBuildingUpgraded;
    }
}
