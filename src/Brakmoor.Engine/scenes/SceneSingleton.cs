namespace Brakmoor.Engine.SceneUtils;

/// <summary>A component that is found in the scene on first use, or else made on a node that outlives scene loads.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;

            var found = Scene.FindAll<T>();
            if (found.Count > 1)
                Log.Error($"There is more than one {typeof(T).Name} in the scene.");
            return _instance =
                found.Count > 0
                    ? found[0]
                    : Scene.PersistentRoot.AddChild(typeof(T).Name).Add(Activator.CreateInstance<T>());
        }
    }
}
