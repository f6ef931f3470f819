namespace Brakmoor.Game;

/// <summary>The wall that holds the guns of a fire wall.</summary>
public sealed class FireWall : Component
{
    public void Fire() => Node.FindAll<FirewallGun>().ForEach(gun => gun.Fire());

    /// <summary>In the editor's trial, the space bar fires the wall.</summary>
    protected override void OnUpdate()
    {
        if (EditorGameManager.instance is not null && Input.WasPressed(Key.Space))
            Fire();
    }
}
