/*
 * Holds the reference that BonusLevelController.Instance reads, which may be null.
 */
namespace Brakmoor.Game;

public sealed partial class ManagerLocator
{
    public BonusLevelController? bonusLevelController;
}
