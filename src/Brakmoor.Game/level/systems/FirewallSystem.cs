namespace Brakmoor.Game;

/// <summary>A row of wall guns that, once its plate is pressed, fires across the road 40 times.</summary>
public sealed class FirewallSystem : Component, IGameSystem, ILevelItemScript
{
    const int Volleys = 40;
    const float VolleySeconds = 0.15f;

    public required IReadOnlyList<FirewallGun> allFireWallGun;
    public required Node triggerTransform;
    public bool isEnabled;

    /// <summary>Reaching the wall starts nothing: its plate does.</summary>
    public void Activate() { }

    public void EnableSystem()
    {
        if (isEnabled)
            return;

        isEnabled = true;
        Run(Fire());
    }

    public void SaveData(LevelItemData data) => data.gameSystemData = GameSystemData.Of(triggerTransform);

    public void LoadData(LevelItemData data) => data.gameSystemData.PlaceTrigger(triggerTransform);

    IEnumerator<Wait> Fire()
    {
        for (var volley = 0; volley < Volleys; volley++)
        {
            foreach (var gun in allFireWallGun)
                gun.Fire();
            yield return Wait.Seconds(VolleySeconds);
        }
    }
}
