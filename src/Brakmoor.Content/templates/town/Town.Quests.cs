/*
 * Adds the counters, the missions and the promotion signpost; AddFeatures calls AddTownHud first
 * and AddQuests last, once Map and Canvas exist.
 */
namespace Brakmoor.Content;

// The town's counters and station panel, its quests, and the signpost of promotions.
public sealed partial class Town
{
    static readonly Vector3 SignpostAt = new(-8, 0, 189);

    /// <summary>
    /// Null until AddTownHud has run, whatever its type says, so earlier build steps can't use it.
    /// </summary>
    public IdleUIController Hud { get; private set; } = null!;

    void AddTownHud() => Hud = TownHudScreens.Build(Root, Canvas);

    void AddQuests()
    {
        QuestScreens.Build(Canvas.Buttons, Canvas.Popups);
        Features.AddChild("Missions").Add(new IdleMissionController { idleMapController = Map });

        var post = Features.AddChild("Signpost", SignpostAt);
        post.Model(TownFeatureModels.Signpost);
        post.Shadow(1.5f);
        post.Sign("PROMOTION", 2.4f, new(0, 8.2f, 0));
        post.Add(Collider.Box(new(7, 5, 7), new(0, 2.5f, 0)));
        post.Add(new PhaseOfferTrigger { map = Map });
    }
}
