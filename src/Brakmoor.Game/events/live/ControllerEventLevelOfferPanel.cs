namespace Brakmoor.Game;

/// <summary>The page markers under a paged menu.</summary>
public sealed class ControllerEventLevelOfferPanel : Component
{
    public required Node[] levelMarkers;

    public void SetCurrentMarker(int activeMarkerInd)
    {
        for (var i = 0; i < levelMarkers.Length; i++)
            levelMarkers[i].SetActive(i == activeMarkerInd);
    }
}
