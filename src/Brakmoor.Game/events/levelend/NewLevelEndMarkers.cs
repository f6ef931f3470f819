namespace Brakmoor.Game;

/// <summary>The runner's marks; the runner's movement and contacts do the work.</summary>
public sealed class NewLevelEndPlayerShoot : Component;

public sealed class NewLevelEndPlayerTrigger : Component;
