using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

// The assembly grid in front of the barrack and the boss building, and the generator that fills it.
public sealed partial class Town
{
    static readonly Vector3 TroopGridAt = new(-31, 0.12f, 178),
        BossGridAt = new(16, 0.12f, 178),
        GeneratorAt = new(-62.5f, 0, 181),
        BossSpawnAt = new(75, 0, 181);

    void AddAssembly()
    {
        var node = Features.AddChild("Assembly");
        var troops = node.AddChild("TroopArea", TroopGridAt);
        troops.Add(new ControllerAssemblyArea());
        var bosses = node.AddChild("BossArea", BossGridAt);
        bosses.Add(new ControllerAssemblyArea());
        // Over the front of each grid, clear of the pad of the lot behind the bosses'.
        node.Sign("ARMY", 3, TroopGridAt + new Vector3(8, 1, 2.5f));
        node.Sign("BOSSES", 3, BossGridAt + new Vector3(5.6f, 1, 2.5f));

        var generator = node.AddChild("Generator", GeneratorAt);
        var assembly = node.Add(
            new AssemblyController
            {
                stickmanAssemblyPosition = troops,
                bossAssemblyPosition = bosses,
                stickmanAssemblyPoint = () => Place(TownFeatureModels.Place),
                bossAssemblyPoint = () => Place(TownFeatureModels.BossPlace),
                firstColor = Friend.Lighter(0.35f),
                secondColor = Cyan.Lighter(0.2f),
                stickmanGenerator = generator,
            }
        );
        generator.Add(
            new StickmanGenerator { assembly = assembly, bossSpawnLocation = node.AddChild("BossSpawn", BossSpawnAt) }
        );
    }

    static Node Place(Mesh mesh) => Props.Showing(mesh, name: "Place").With(new Slot());
}
