namespace Brakmoor.Game;

/// <summary>A weapon display whose badge says "new" only the first time it is seen.</summary>
public sealed class GunSystem : Component
{
    public required Node newObject;

    protected override void OnFirstFrame()
    {
        var key = Node.Name + "NewStatus";
        var isSeen = Prefs.GetInt(key) != 0;
        newObject.SetActive(!isSeen);
        if (!isSeen)
            Prefs.SetInt(key, 1);
    }
}
