namespace Brakmoor.Game;

/// <summary>Swaps a jersey for its plainer version when the remote switch asks for that.</summary>
public sealed class CharacterMaterialController : Component
{
    public required MeshRenderer shirtRenderer,
        shortRenderer;
    public required Material reducedJerseyMat;

    protected override void OnCreate()
    {
        if (RemoteConfigManager.Instance.isReducedJerseyOn)
            shirtRenderer.Material = shortRenderer.Material = reducedJerseyMat;
    }
}
