/*
 * Supplies the road's share of the id and builder pairs, which Table joins to those of Basics when
 * the class initialises.
 */
namespace Brakmoor.Content;

// The hazards, the level systems and the colour gates.
public static partial class LevelItems
{
    /// <summary>
    /// No node is built here, since each lambda keeps its own kind until its template is called. An
    /// id that repeats one in Basics would make ToDictionary throw.
    /// </summary>
    static IEnumerable<(int Id, Template Build)> RoadItems() =>
        [
            .. Enum.GetValues<ObstacleTypes>()
                .Select(kind => (ItemIds.Of(kind), (Template)(() => Hazards.Build(kind)))),
            .. Enum.GetValues<GameSystems>()
                .Select(system => (ItemIds.Of(system), (Template)(() => Systems.Build(system)))),
            (ItemIds.ColorGatePair, ColorGates.Pair),
            (ItemIds.RainbowGate, () => ColorGates.Rainbow(onPlate: false)),
            (ItemIds.RainbowGateOnPlate, () => ColorGates.Rainbow(onPlate: true)),
            (ItemIds.Mines, Traps.Mines),
            (ItemIds.Hand, Traps.Hand),
        ];
}
