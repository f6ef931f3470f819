namespace Brakmoor.Game;

/// <summary>The physics layers. Whatever is not named here is on <see cref="Default"/>, which meets everything.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 6;
    public const int Character = 7;
    public const int Enemy = 8;
    public const int Bullet = 9;

    /// <summary>The squad's own trigger, which takes gates and pickups.</summary>
    public const int Squad = 10;

    /// <summary>The zone round the squad in which enemies start to chase it.</summary>
    public const int Lure = 11;

    /// <summary>The level editor's click grids, which only its rays look for.</summary>
    public const int EditorGrid = 12;

    /// <summary>Keeps apart the layers whose contacts mean nothing: they would be most of all the pairs.</summary>
    public static void Install()
    {
        Physics.Ignore(Character, Character, Bullet, Squad, Lure);
        Physics.Ignore(Enemy, Enemy, Ground, Squad);
        Physics.Ignore(Bullet, Bullet, Squad, Lure);
        Physics.Ignore(Squad, Ground, Lure);
        Physics.Ignore(Lure, Default, Ground);
    }
}
