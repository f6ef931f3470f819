/*
 * Pairs the children of the "FinishSystem" node found under this node's parent with this node's
 * own children, by name and ignoring case. Only direct children are paired, and a part without a
 * partner is logged while the rest are still copied.
 */
namespace Brakmoor.Game;

/// <summary>Copies the placement of the level's finish system, and of its parts, onto a finish layout.</summary>
public sealed class FinishSystemPositionSetter : Component
{
    /// <summary>An authoring command.</summary>
    public void SetFinishSystemTransform()
    {
        if (Node.Parent?.FindChild("FinishSystem") is not { } finish)
        {
            Log.Info("Finish system couldn't be found");
            return;
        }

        CopyTransform(finish, Node);
        var isComplete = true;
        foreach (var part in finish.Children)
        {
            // This query runs afresh for the check and for the loop. Children that share a name
            // all get the same placement.
            var matches = Node.Children.Where(child =>
                child.Name.Equals(part.Name, StringComparison.OrdinalIgnoreCase)
            );
            if (!matches.Any())
            {
                Log.Info(part.Name + " cannot be copied");
                isComplete = false;
            }
            foreach (var match in matches)
                CopyTransform(part, match);
        }
        Log.Info(isComplete ? "All items duplicated" : "Some items couldn't be duplicated");
    }

    /// <summary>
    /// Local values keep each part's place relative to its own parent, wherever the two layouts
    /// stand.
    /// </summary>
    public static void CopyTransform(Node from, Node to) =>
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
}
