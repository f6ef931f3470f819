namespace Brakmoor.Content;

public static class SquadRig
{
    /// <summary>The path follower, with the squad as its first child and the zone that lures the enemies as its second.</summary>
    public static Node Follower()
    {
        var follower = new Node("Follower") { Tag = Tags.Follower }
            .With(new PathFollower())
            .With(Body.Kinematic());
        var squad = follower.AddChild(new Node("Squad") { Layer = Layers.Squad });
        follower.Trigger(Tags.Follower, new(Road.Width + 4, 4, 16), new(0, 0, 5)).Layer = Layers.Lure;

        // Narrow, so that it is the squad's middle that picks a gate.
        squad.Add(Collider.Box(new(0.5f, 2, 1), Vector3.UnitY));
        var count = squad.AddChild("Count");
        var countText = count.Sign("", 1.15f, default);
        (countText.IsOnTop, countText.Outline) = (true, Palette.Friend.Darker(0.45f));

        squad.Add(
            new CharacterParent
            {
                parentRB = squad.Add(Body.Kinematic()),
                bossCharacter = () => Stickmen.Boss(Detail.Full),
                optBossCharacter = () => Stickmen.Boss(Detail.Lightest),
                characterCollector = squad.AddChild("Stickmen"),
                countCanvas = count,
                countText = countText,
                leftEdgeT = squad.AddChild("LeftEdge", new(-Road.Width / 2, 0, 0)),
                rightEdgeT = squad.AddChild("RightEdge", new(Road.Width / 2, 0, 0)),
            }
        );
        return follower;
    }
}
