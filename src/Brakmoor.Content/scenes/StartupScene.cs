/*
 * Shows the splash and a loading screen that leads into the game scene. Build makes a plain
 * camera, then a canvas with a backdrop, the posed heroes, the title and a progress bar, and hands
 * the bar and the scene's name to LoadingScreen.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The first scene: nothing but the splash and the loading screen.</summary>
public static class StartupScene
{
    const int AboveTheHud = 500;

    static readonly ModelPicture Heroes = new(
        () =>
        {
            var heroes = new Node("Heroes");
            foreach (
                var (skin, gun, x, z) in ((int, int, float, float)[])
                    [(3, Guns.Shotgun, -0.85f, -0.5f), (1, Guns.Repeater, 0, 0.3f), (2, Guns.Rifle, 0.85f, -0.5f)]
            )
            {
                // The turn grows with the distance from the middle: x = -0.85 gives -25.5 degrees,
                // 0 gives none and 0.85 gives 25.5.
                var hero = heroes.AddChild(Stickmen.Display(Skins.All[skin])).Turned(0, 30 * x);
                hero.LocalPosition = new(x, 0, z);
                // Reaches the gun's node by position, so this depends on the order of children in
                // what Stickmen.Display returns.
                hero.Children[0].Children[0].Model(GunModels.All[gun].Mesh);
            }
            return heroes;
        },
        yaw: 166,
        pitch: 12
    );

    public static void Build(Node root)
    {
        root.AddChild("MainCamera").Add(new Camera());
        root.AddChild(SmallMenus.Splash());

        var screen = root.AddChild(Ui.NewCanvas("LoadingScreen", AboveTheHud));
        var backdrop = screen.Patch(Color.Hex(0x4FBDF7));
        (backdrop.Shading, backdrop.BlocksInput) = (0.35f, true);
        screen.Picture(Icons.Rays, At.Center(0, -20, 1040, 1040), White.Faded(0.16f)).Node.Spins(30);
        screen.Picture(Heroes, At.Center(0, -40, 820, 820));
        screen.Text("BRAKMOOR", 168, At.Center(0, 560, 980, 200), Warning);
        screen.Text("Fall back. Fire. Multiply.", 54, At.Center(0, 420, 900, 70));

        var bar = screen.Bar(Helpful, At.Center(0, -600, 740, 60));
        // The bar starts empty, and LoadingScreen receives it as its ProgressImage.
        bar.FillAmount = 0;
        screen.Add(
            new LoadingScreen
            {
                SceneNameToLoad = GameScene.Name,
                ProgressImage = bar,
                canvasGroup = screen.Add(new Group()),
            }
        );
    }
}
