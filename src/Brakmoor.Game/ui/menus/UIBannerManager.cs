using Brakmoor.Engine.SceneUtils;

namespace Brakmoor.Game;

/// <summary>The two strips behind the banner ad. Like the banner, they outlive the scene.</summary>
public sealed class UIBannerManager(Node bannerBackground, Node bannerBackgroundSafeArea)
    : PersistentSceneSingleton<UIBannerManager>
{
    public void ActivateBannerBackground() => ShowStrips(true);

    public void DeactivateBannerBackground() => ShowStrips(false);

    void ShowStrips(bool isShown)
    {
        bannerBackground.SetActive(isShown);
        bannerBackgroundSafeArea.SetActive(isShown);
    }
}
