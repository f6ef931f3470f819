/*
 * Builds tweens for common properties from a getter and a setter. Value picks how to mix start and
 * end, Between binds that mix to the setter, and From wraps the result in a Tween; Count makes its
 * Tween directly. A new Tween enlists itself, so it plays without a further call, stepped by
 * Tween.StepAll.
 */
namespace Brakmoor.Engine;

/// <summary>The kinds of tween. Each reads its start value when it starts, after any delay.</summary>
public static partial class Tweens
{
    /// <summary>
    /// At t = 1 the end value is returned as it is, since a + (b - a) can round to something
    /// slightly different.
    /// </summary>
    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, static (a, b, t) => t == 1 ? b : a + (b - a) * t);

    public static Tween Value(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Value(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Lerp);

    /// <summary>Counts from one whole number to another.</summary>
    public static Tween Count(object? target, int from, int to, float seconds, Action<int> set) =>
        new(target, seconds, () => t => set((int)Math.Round(from + ((double)to - from) * t)));

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Value(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Value(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    /// <summary>
    /// The offset counts from the position read at the start, so each step overwrites what else
    /// moved the node meanwhile.
    /// </summary>
    public static Tween MoveBy(this Node node, Vector3 offset, float seconds) =>
        From(node, seconds, () => node.Position, (start, t) => node.Position = start + offset * t);

    /// <summary>Moves the world height alone.</summary>
    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Value(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) => MoveLocalAxisTo(node, 0, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) => MoveLocalAxisTo(node, 1, y, seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Value(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns the shortest way to a world rotation.</summary>
    public static Tween RotateTo(this Node node, Quaternion rotation, float seconds) =>
        Between(node, () => node.Rotation, value => node.Rotation = value, rotation, seconds, Quaternion.Slerp);

    /// <summary>
    /// As a quaternion the angles lose their full turns: from no rotation, 350 degrees about one
    /// axis turns 10 degrees back. RotateLocalBy keeps them.
    /// </summary>
    public static Tween RotateTo(this Node node, Vector3 angles, float seconds) =>
        node.RotateTo(Space.Euler(angles), seconds);

    public static Tween RotateLocalTo(this Node node, Quaternion rotation, float seconds) =>
        Between(
            node,
            () => node.LocalRotation,
            value => node.LocalRotation = value,
            rotation,
            seconds,
            Quaternion.Slerp
        );

    public static Tween RotateLocalTo(this Node node, Vector3 angles, float seconds) =>
        node.RotateLocalTo(Space.Euler(angles), seconds);

    /// <summary>Adds to the local angles, beyond a full circle if need be.</summary>
    public static Tween RotateLocalBy(this Node node, Vector3 angles, float seconds) =>
        From(node, seconds, () => node.LocalEuler, (start, t) => node.LocalEuler = start + angles * t);

    public static Tween ColorTo(this Material material, Color color, float seconds) =>
        Value(material, () => material.Color, value => material.Color = value, color, seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Value(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    /// <summary>
    /// Replaces the alpha in the colour as it stands at each step, so the other channels may change
    /// meanwhile. A ColorTo on the same graphic writes the alpha too.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Value(
            graphic,
            () => graphic.Color.A,
            value => graphic.Color = graphic.Color with { A = value },
            alpha,
            seconds
        );

    public static Tween FadeTo(this Group group, float alpha, float seconds) =>
        Value(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Value(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    /// <summary>
    /// Matches tweens whose target is the node itself. Those made for a graphic, group or image
    /// have that component as target and go on, unless the node is their id.
    /// </summary>
    public static void KillTweens(this Node node) => Tween.Kill(node);

    /// <summary>
    /// Rereads the position at each step and replaces one element, 0 for X or 1 for Y, so tweens of
    /// both axes can run together on a node.
    /// </summary>
    static Tween MoveLocalAxisTo(Node node, int axis, float to, float seconds) =>
        Value(
            node,
            () => node.LocalPosition[axis],
            value => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
            to,
            seconds
        );

    /// <summary>
    /// The end is fixed when the tween is made, the start only when it begins. The share given to
    /// mix is already eased and can pass 1, as with OutBack; a mix that clamps flattens that
    /// overshoot.
    /// </summary>
    static Tween Between<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> mix
    ) => From(target, seconds, get, (start, t) => set(mix(start, to, t)));

    static Tween From<T>(object? target, float seconds, Func<T> read, Action<T, float> apply) =>
        new(
            target,
            seconds,
            () =>
            {
                // Runs once, at the first step after the delay; the tween keeps the returned
                // function even through a rewind. Two appended MoveBy tweens of 5 along X from 0
                // thus read 0 and 5, and end at 10.
                var start = read();
                return t => apply(start, t);
            }
        );
}
