/*
 * Records a component's lifecycle and contact callbacks as strings in a list that the test owns,
 * so that one comparison checks which callbacks came and in what order, and compares vectors by
 * distance for results that rounding leaves slightly off.
 */
namespace Brakmoor.Engine.Tests;

/// <summary>Writes its callbacks into a shared list.</summary>
sealed class Probe(List<string> calls, string prefix = "") : Component
{
    /// <summary>
    /// Runs after the contact is logged, so a test can change the scene from inside the callback.
    /// </summary>
    public Action<Collider>? Touched { get; init; }
    public bool LogsUpdates { get; init; }

    protected override void OnCreate() => calls.Add($"{prefix}create");

    protected override void OnEnable() => calls.Add($"{prefix}enable");

    protected override void OnFirstFrame() => calls.Add($"{prefix}first");

    protected override void OnUpdate()
    {
        if (LogsUpdates)
            calls.Add($"{prefix}update");
    }

    protected override void OnContact(Collider other)
    {
        calls.Add($"{prefix}begin {other.Node.Name}");
        Touched?.Invoke(other);
    }

    protected override void OnContactEnd(Collider other) => calls.Add($"{prefix}end {other.Node.Name}");

    protected override void OnDisable() => calls.Add($"{prefix}disable");

    protected override void OnDestroy() => calls.Add($"{prefix}destroy");
}

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
