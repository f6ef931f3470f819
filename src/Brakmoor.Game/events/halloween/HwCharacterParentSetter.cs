namespace Brakmoor.Game;

/// <summary>Hands the squad over to the arena: a joystick moves it, and the camera looks down on it.</summary>
public sealed class HwCharacterParentSetter : Component
{
    public CharacterParent? _characterParent;

    protected override void OnFirstFrame()
    {
        PathFollower.instance.isHalloween = true;
        var camera = GameManager.Instance.cameraMovement;
        camera.Enabled = false;
        camera.Node.Add(new HwCameraController());

        _characterParent = Node.FindInChildren<CharacterParent>();
        Node.Add(new HwCharacterParentMover());
        if (_characterParent?.countCanvas is { } label)
            label.Add(new HwCharacterCountText());
        UIManager.Instance.EnableFloatingJoystick();
        UIManager.Instance.HwCloseCurrencyUI();
        HideRoad();
    }

    /// <summary>The record's road only serves the level flow; the arena has a floor of its own.</summary>
    static void HideRoad()
    {
        GameLevelManager.instance.CloseLevelGrounds();
        foreach (var node in Scene.FindAll<ThemedBarrier>().Select(barrier => barrier.Node))
            node.SetActive(false);
        foreach (var node in Scene.FindAll<Scenery>().Select(scenery => scenery.Node))
            node.SetActive(false);
        foreach (var finish in Scene.FindAll<FinishSystemController>())
            finish.Node.SetActive(false);
    }
}
