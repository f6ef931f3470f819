namespace Brakmoor.Content;

public sealed partial class GameScene
{
    void AddAirSupport()
    {
        var (node, follower) = (Features.AddChild("AirSupport"), Camera.characterT);

        // High enough, and far enough towards the camera, to hide neither the squad nor the gates that come.
        Locator.airSupportController = node.Add(
            new AirSupportController
            {
                airSupportRemotes = node.Add(new AirSupportRemotes()),
                airSupportElements = Aircraft.Data(),
                airSupportButtonController = AirSupportScreens.Button(Hud),
                airVehicleLeftContainer = follower.AddChild("LeftAircraft", new(-2.5f, 7.5f, -1.5f)),
                airVehicleRightContainer = follower.AddChild("RightAircraft", new(2.5f, 7.5f, -1.5f)),
            }
        );
    }
}
