namespace Brakmoor.Game;

/// <summary>Shows how many keys are held, once one has been picked up in this level.</summary>
public sealed class KeyCollectionUIController(IReadOnlyList<Node> keyImages) : Component
{
    public void SetCollectedKeyUI(int collectedKey)
    {
        foreach (var (i, key) in keyImages.Index())
            key.SetActive(i < collectedKey);
    }
}
