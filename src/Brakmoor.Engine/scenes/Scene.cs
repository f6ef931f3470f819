namespace Brakmoor.Engine;

/// <summary>
/// A scene by name. <paramref name="Build"/> fills a root that is still off stage; its components are then created,
/// and get their first frame, in the order of the tree: parents first, children in the order they were added.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Node> Build);

/// <summary>The scene on stage, and the nodes that outlive it.</summary>
public static class Scene
{
    static Node? root;
    static Node? persistentRoot;
    static IReadOnlyList<SceneDefinition>? scenes;
    static SceneDefinition? next;
    static Queue<Node>? removals;

    public static event Action? Loaded;

    public static Node Root => root ??= Node.NewRoot("Scene");
    public static Node PersistentRoot => persistentRoot ??= Node.NewRoot("Persistent");
    public static string Name { get; private set; } = "";

    /// <summary>A load has been asked for and waits for the end of the frame.</summary>
    public static bool IsLoading => next is not null;

    /// <summary>Sets the app's scenes, by index, and puts one of them on stage at once.</summary>
    public static void Open(IReadOnlyList<SceneDefinition> all, int index = 0)
    {
        scenes = all;
        SwitchTo(all[index]);
    }

    public static void Load(int index) => next = scenes![index];

    public static void Load(string name) => next = scenes!.First(scene => scene.Name == name);

    /// <summary>Every component of a kind on an active node. It walks the whole tree: not for use in each frame.</summary>
    public static List<T> FindAll<T>(bool includeHidden = false)
        where T : class => [.. Root.FindAll<T>(includeHidden), .. PersistentRoot.FindAll<T>(includeHidden)];

    internal static void RemoveAtEndOfFrame(Node node) => (removals ??= []).Enqueue(node);

    internal static void Broadcast(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>())
            component.CallIfCreated(callback);
    }

    internal static void EndFrame()
    {
        while (removals is { Count: > 0 })
            removals.Dequeue().RemoveNow();

        if (next is not { } scene)
            return;

        next = null;
        SwitchTo(scene);
        Prefs.Save();

        // A scene sets itself up in its first-frame callbacks. Run them now, so that it is never drawn half built.
        Lifecycle.RunFirstFrames();

        // The old scene is all garbage now, and the new one is built. Collected here, neither can cause a hitch in
        // the middle of the level.
        Garbage.CollectBetweenScenes();
    }

    internal static void Close()
    {
        root?.RemoveNow();
        persistentRoot?.RemoveNow();
        (root, persistentRoot) = (null, null);
    }

    static void SwitchTo(SceneDefinition scene)
    {
        root?.RemoveNow();
        Atmosphere.Reset();
        Navigation.Clear();

        Name = scene.Name;
        root = Node.NewRoot(scene.Name).Hidden();
        scene.Build(root);
        root.SetActive(true);
        Loaded?.Invoke();
    }
}
