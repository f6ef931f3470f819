namespace Brakmoor.Game;

/// <summary>A cauldron beside the road that tips over and floods the road behind the squad with lava.</summary>
public sealed class Boiler : Component
{
    const float PourAfter = 0.5f,
        TipSeconds = 1,
        SpillAfter = 0.85f,
        SpillSeconds = 4;

    public required Particles liquidParticle;
    public required Node boilerRotater,
        onRotateTarget,
        lavaOnSpill,
        lavaSpillTransform;

    public void BoilThemAll()
    {
        After(PourAfter, EnableLiquidParticle);
        boilerRotater.RotateLocalTo(onRotateTarget.LocalRotation, TipSeconds);
        After(
            SpillAfter,
            () =>
            {
                lavaOnSpill.SetActive(true);
                lavaOnSpill.ScaleTo(lavaSpillTransform.LocalScale, SpillSeconds);
                lavaOnSpill.MoveTo(lavaSpillTransform.Position, SpillSeconds);
            }
        );
    }

    public void EnableLiquidParticle() => liquidParticle.Play();

    /// <summary>In the editor's trial, the space bar tips the cauldron.</summary>
    protected override void OnUpdate()
    {
        if (EditorGameManager.instance is not null && Input.WasPressed(Key.Space))
            BoilThemAll();
    }
}
