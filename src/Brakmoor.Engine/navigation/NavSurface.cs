namespace Brakmoor.Engine;

/// <summary>Bakes the walkable surface: the tops of all the scene's box colliders on its own layer.</summary>
public class NavSurface : Component
{
    public void Bake() =>
        Navigation.Surface = new WalkableSurface(
            Scene.Root.FindAll<Collider>().Where(collider => collider.Node.Layer == Node.Layer && collider.Size.X > 0)
        );
}
