/*
 * Keeps a list of running components for each phase, holding only those whose type overrides that
 * phase's callback. Component.Sync adds and removes components as they start and stop running, and
 * Run calls a phase's list in order, after any first-frame callbacks that are due. Removal only
 * blanks an entry, so indices stay put while a list is being walked; the gaps are closed at the
 * start of the next Run.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brakmoor.Engine;

enum Phase
{
    /// <summary>
    /// Each value is an index into the phase lists, the callbacks and the slots, and also a bit
    /// number in the override masks, so all of these must keep the same order.
    /// </summary>
    PhysicsStep,
    Update,
    Animation,
    LateUpdate,
}

/// <summary>Keeps, for each phase of a frame, the running components that take part in it.</summary>
static class Lifecycle
{
    const int PhaseCount = 4;
    /// <summary>
    /// The bit after the four phases, 16, matching the fifth entry of CallbackNames.
    /// </summary>
    const int FirstFrameBit = 1 << PhaseCount;

    static readonly string[] CallbackNames =
    [
        nameof(Component.OnPhysicsStep),
        nameof(Component.OnUpdate),
        nameof(Component.OnAnimate),
        nameof(Component.OnLateUpdate),
        nameof(Component.OnFirstFrame),
    ];

    static readonly Action<Component>[] Callbacks =
    [
        component => component.OnPhysicsStep(),
        component => component.OnUpdate(),
        component => component.OnAnimate(),
        component => component.OnLateUpdate(),
    ];

    static readonly ConcurrentDictionary<Type, int> OverridesByType = [];

    static List<Component?>[]? phases;
    static Queue<Component>? awaitingFirstFrame;

    /// <summary>Scratch space shared by nested activations, each of which uses the part past its own start.</summary>
    public static List<Component> Affected => field ??= [];

    static List<Component?>[] Phases =>
        phases ??= [
            [],
            [],
            [],
            [],
        ];

    public static void Add(Component component)
    {
        var overrides = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        // A component switched off and on before its first frame is queued twice; RunFirstFrames
        // skips the second entry.
        if (!component.HadFirstFrame && (overrides & FirstFrameBit) != 0)
            (awaitingFirstFrame ??= []).Enqueue(component);

        for (var phase = 0; phase < PhaseCount; phase++)
        {
            // The count before adding is the index the component is about to take.
            component.Slots[phase] = (overrides & (1 << phase)) == 0 ? -1 : Phases[phase].Count;
            if (component.Slots[phase] >= 0)
                Phases[phase].Add(component);
        }
    }

    /// <summary>
    /// Call once per Add: after gaps close, an old slot may belong to another component. Sync
    /// ensures this by acting only when IsRunning flips.
    /// </summary>
    public static void Remove(Component component)
    {
        for (var phase = 0; phase < PhaseCount; phase++)
            if (component.Slots[phase] >= 0)
                Phases[phase][component.Slots[phase]] = null;
    }

    public static void RunFirstFrames()
    {
        // The count is read again each time round, so components enabled by a first-frame callback
        // get theirs in this same pass.
        while (awaitingFirstFrame is { Count: > 0 })
        {
            var component = awaitingFirstFrame.Dequeue();
            // One that has stopped running is dropped, but its flag stays false, so enabling it
            // again queues it again.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;

            component.HadFirstFrame = true;
            component.Call(static self => self.OnFirstFrame());
        }
    }

    /// <summary>Calls the phase's components in the order they were enabled. Newcomers wait for the next frame.</summary>
    public static void Run(Phase phase)
    {
        // Comes before the count is taken, so components enabled by these callbacks still join
        // this phase.
        RunFirstFrames();
        var list = Phases[(int)phase];
        CloseGaps(list, (int)phase);
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Call(Callbacks[(int)phase]);
    }

    /// <summary>
    /// Keeps the order while moving entries down and updating their slots: A, null, C becomes A, C,
    /// with C's slot going from 2 to 1.
    /// </summary>
    static void CloseGaps(List<Component?> list, int phase)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;

            if (kept != i)
                (list[kept], component.Slots[phase]) = (component, kept);
            kept++;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static int FindOverrides(Type type)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var bits = 0;
        // GetMethod finds the most derived version, so a declaring type other than Component means
        // some class on the way down overrides it. Overriding OnUpdate and OnFirstFrame gives 2 +
        // 16 = 18.
        for (var i = 0; i < CallbackNames.Length; i++)
            if (type.GetMethod(CallbackNames[i], Any, Type.EmptyTypes)!.DeclaringType != typeof(Component))
                bits |= 1 << i;
        return bits;
    }

    /// <summary>A component's index in each phase's list, or -1.</summary>
    [InlineArray(PhaseCount)]
    public struct Slots
    {
        /// <summary>
        /// The attribute repeats this field once per phase, inside the component itself. Slots
        /// begin at 0, not -1, so Add must fill them before Remove reads them.
        /// </summary>
        int first;
    }
}
