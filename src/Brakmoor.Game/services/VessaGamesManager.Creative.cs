/*
 * Sets the game up for filming when isCreativeBuild is on: gold, the creative panel and shop
 * items, all written through Prefs. The green screen methods hide or restore the scenery, swap the
 * fog colour and switch the two buttons.
 */
namespace Brakmoor.Game;

// The build for marketing footage: everything is owned, and the backdrop can be made a green screen.
public sealed partial class VessaGamesManager
{
    public const int CreativeGold = 90_000;
    public const string CreativeLoadedKey = "isCreativeLoaded";

    const int ShopWeapons = 13,
        ShopSkins = 6;

    public bool isCreativeBuild;
    public Node? buttonCreativePanel,
        buttonGreenScreenOn,
        buttonGreenScreenOff;

    public static void ObtainAllWeapons() => Obtain(ShopWeapons, Keys.WeaponItem);

    public static void ObtainAllCharacters() => Obtain(ShopSkins, Keys.CharacterItem);

    public void GreenScreenOpen() => SetGreenScreen(true, new Color(0, 1, 0));

    public void GreenScreenClose() => SetGreenScreen(false, new Color(0.5137255f, 0.8235294f, 1));

    public void ResetDefault()
    {
        CameraMovement.StoreDefaultOffsets();
        GameManager.Instance.LoadScene();
    }

    static void Obtain(int count, Func<int, string> key)
    {
        for (var i = 0; i < count; i++)
            Prefs.SetString(key(i), "Obtained");
    }

    void SetUpCreativeBuild()
    {
        // Gold is topped back to this amount at every creation, while the items below are granted
        // only until the flag is set.
        Prefs.SetInt(Keys.GoldCounter, CreativeGold);
        buttonCreativePanel?.SetActive(true);
        if (Prefs.GetInt(CreativeLoadedKey) != 0)
            return;

        Prefs.SetInt(CreativeLoadedKey, 1);
        ObtainAllWeapons();
        ObtainAllCharacters();
    }

    void SetGreenScreen(bool isOn, Color fog)
    {
        // A difficult level keeps its own fog, even with the green screen on.
        if (!DifficultLevelStates.IsDifficultLevel)
            Atmosphere.FogColor = fog;
        // Hidden scenery must be included, or closing the green screen would not find what opening
        // it had hidden.
        foreach (var building in Scene.FindAll<Scenery>(includeHidden: true))
            building.Node.SetActive(!isOn);
        buttonGreenScreenOn?.SetActive(isOn);
        buttonGreenScreenOff?.SetActive(!isOn);
    }
}
