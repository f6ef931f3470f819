namespace Brakmoor.Game;

/// <summary>Turns each full batch of stickmen into one boss. A full gate is closed until its plate is pressed.</summary>
public sealed class ControllerMergingGate : Component
{
    const int HalfGatesOnly = 1;

    static readonly Vector3 OpenPosition = new(-2.5f, 1.01f, 0);

    public required Node gateObject;
    public required WorldLabel counterText;
    public required bool isFullGate;
    public PlatformButton? activateButton;

    static int Threshold => RemoteConfigManager.Instance.mergeGateThreshold;

    public void SetText(int counter) => counterText.Text = $"{counter}/{Threshold}";

    public void OpenGate()
    {
        gateObject.MoveLocalTo(OpenPosition, 1).Ease(Ease.Linear);
        Node.Get<Collider>().Enabled = true;
    }

    public void SetMerge(int counter)
    {
        SetText(counter);
        var bosses = Threshold > 0 ? counter / Threshold : 0;
        if (bosses < 1)
            return;

        // The bosses come a frame later; until then one member has to stay, or the level would be lost.
        var squad = CharacterParent.instance;
        for (var left = bosses * Threshold; left > 0 && squad.charList.Count >= 2; left--)
            squad.charList.Find(static member => !member.isBoss)?.Die(scaleDeath: false);
        Run(squad.BossSpawner(bosses, merge: true));
        SFXMenager.instance?.PlayCorrectSound();
    }

    protected override void OnCreate()
    {
        var remote = RemoteConfigManager.Instance;
        if (!remote.isMergeGateActive || isFullGate == (remote.mergeGateType == HalfGatesOnly))
            Node.Remove();
        SetText(0);
    }

    protected override void OnEnable() => activateButton?.buttonEvent += OpenGate;

    protected override void OnDisable() => activateButton?.buttonEvent -= OpenGate;
}
