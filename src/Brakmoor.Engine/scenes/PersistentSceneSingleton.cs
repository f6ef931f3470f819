namespace Brakmoor.Engine.SceneUtils;

/// <summary>A component whose first copy outlives scene loads, and whose later copies remove themselves.</summary>
public abstract class PersistentSceneSingleton<T> : Component
    where T : PersistentSceneSingleton<T>
{
    public static T? Instance
    {
        get => field.Exists() ? field : null;
        set;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Remove();
            return;
        }

        Instance = (T)this;
        Node.MakePersistent();
    }
}
