namespace Brakmoor.Game;

/// <summary>Holds a hint across scene loads.</summary>
public sealed class HintController(Node hintParent) : Engine.SceneUtils.PersistentSceneSingleton<HintController>
{
    public IEnumerator<Wait> HideHint()
    {
        hintParent.SetActive(false);
        yield return Wait.Frame;
    }
}
