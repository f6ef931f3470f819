namespace Brakmoor.Game;

// Steering, and keeping the crowd on the road and together.
public sealed partial class CharacterParent
{
    /// <summary>Units a second for a drag of the screen's whole width or height in each frame.</summary>
    public const float SidewaysRate = 1500,
        LengthwaysRate = 1750;

    /// <summary>How far ahead of its carrier, and how far behind it, the squad may be steered along the road.</summary>
    public const float NearestZ = -5,
        FarthestZ = 15;
    const int LargestUnsqueezedSquad = 19;
    const float SqueezeEdge = 4,
        RestingRadius = 0.4f;

    /// <summary>The share of the road's width that the squad's centre may use.</summary>
    public float edgeRate = 1;
    public bool isReunion,
        isScalingActive;

    bool isScalingSystemRemoteEnabled;
    Vector3 scalingStartPos;
    Routine? checkDistanceCor;

    public static float EdgeRate(int count, bool canSqueeze) =>
        canSqueeze ? Math.Clamp(0.9f - count / 300f, 0.5f, 0.9f) : Math.Clamp(0.9f - count / 130f, 0.2f, 0.9f);

    /// <summary>How far a squeeze has come, from 0 where it began to 1 at the edge.</summary>
    public static float SqueezeShare(float startX, float currentX)
    {
        var room = SqueezeEdge - MathF.Abs(startX);
        return room == 0 ? 1 : MathF.Min(MathF.Abs((MathF.Abs(currentX) - MathF.Abs(startX)) / room), 1);
    }

    /// <summary>Takes a drag as shares of the screen's width and height.</summary>
    public void SetHorizontalMovement(float deltaX, float deltaY)
    {
        if (GameLevelManager.IsHalloween || !isMoving)
            return;

        var place = Node.LocalPosition;
        place.X = Math.Clamp(
            place.X + deltaX * Time.Delta * SidewaysRate,
            leftEdgeT.LocalPosition.X * edgeRate,
            rightEdgeT.LocalPosition.X * edgeRate
        );
        if (Remote.verticalMovement)
            place.Z = Math.Clamp(place.Z + deltaY * Time.Delta * LengthwaysRate, NearestZ, FarthestZ);
        Node.LocalPosition = place;
    }

    public void ReCalculateEdges() => edgeRate = EdgeRate(characterCount, isScalingSystemRemoteEnabled);

    /// <summary>After losses, calls everyone back to the centre for a moment.</summary>
    public void CheckReunion()
    {
        if (isMoving && !isReunion)
            Run(Reunite());
    }

    public void ResetScales() => ApplySqueeze(0);

    IEnumerator<Wait> Reunite()
    {
        isReunion = true;
        yield return Wait.Seconds(characterCount / 90f);
        charList.ForEach(static character => character.Reunion(true));
        yield return Wait.Seconds(1);
        charList.ForEach(static character => character.Reunion(false));
        isReunion = false;
        ReCalculateEdges();
    }

    /// <summary>Narrows a wide squad as it is steered into the roadside.</summary>
    IEnumerator<Wait> Squeeze()
    {
        while (true)
        {
            var wasActive = isScalingActive;
            isScalingActive = characterCount > LargestUnsqueezedSquad && ReachesTheEdge();
            if (isScalingActive && !wasActive)
                scalingStartPos = Node.LocalPosition;

            if (isScalingActive || wasActive)
                ApplySqueeze(isScalingActive ? SqueezeShare(scalingStartPos.X, Node.LocalPosition.X) : 0);
            yield return Wait.Seconds(0.01f);
        }
    }

    bool ReachesTheEdge()
    {
        var follower = PathFollower.instance.Node;
        var (middle, right) = (follower.Position, follower.Right);
        foreach (var character in charList)
            if (MathF.Abs(Vector3.Dot(character.Node.Position - middle, right)) >= SqueezeEdge)
                return true;
        return false;
    }

    void ApplySqueeze(float share)
    {
        // A scale level is about the stickman's size, which is not the squeeze's to reset.
        if (LevelController.instance.isScaleLevel)
            return;

        characterCollector.LocalScale = new(1 - 0.75f * share, 1, 1);
        foreach (var character in charList)
        {
            character.playerAgent.Radius = RestingRadius - 0.2f * share;
            character.Node.LocalScale = new(1 / characterCollector.LocalScale.X, 1, 1);
        }
    }

    void FitToSqueeze(CharacterController character)
    {
        character.playerAgent.Radius = charList.Count > 0 ? charList[0].playerAgent.Radius : RestingRadius;
        character.Node.LocalScale = new(1 / characterCollector.LocalScale.X, 1, 1);
    }
}
