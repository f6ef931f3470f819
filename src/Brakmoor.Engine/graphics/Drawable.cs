namespace Brakmoor.Engine;

/// <summary>Something in the world that adds itself to each picture while it is enabled.</summary>
public abstract class Drawable : Component, IRosterMember
{
    internal static Roster<Drawable> All => field ??= new();

    int IRosterMember.RosterIndex { get; set; }

    protected internal abstract void Draw(WorldPicture picture);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
