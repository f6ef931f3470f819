/*
 * Builds the settings of three live events, plus the sunlight and the shop prize that go with
 * each. All calls one builder per event. Each builder starts from Event, which derives the remote
 * keys from the event's name and sets the shared coin and tag icons, and then fills in its own
 * type, art, skins, gun, sky and ground. Lights is matched to the events only by name, so both
 * sides must use the same CustomEventController constant. Prizes reads the finished objects, so it
 * needs the result of All or a part of it.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The authored live events, in the order in which their switches are tried.</summary>
public static class LiveEventData
{
    /// <summary>
    /// The builders run again on each call, so two calls give separate objects. A change made to an
    /// event from one array does not show in the next; code that edits events must keep hold of the
    /// array it was given.
    /// </summary>
    public static CustomEventData[] All() => [Basketball(), ColorMatch(), Halloween()];

    /// <summary>
    /// The sun of each event's levels, by pitch and heading: a low warm dusk over the court, cool moonlight over the
    /// Halloween nights, a soft pink noon for the colour levels.
    /// </summary>
    public static EventLightInfo[] Lights() =>
        [
            Sun(CustomEventController.Basketball, pitch: 22, yaw: 290, Color.Hex(0xFF9A52), 1.05f),
            Sun(CustomEventController.ColorMatch, pitch: 45, yaw: 200, Color.Hex(0xE8B8D8), 0.55f),
            Sun(CustomEventController.Halloween, pitch: 48, yaw: 150, Color.Hex(0x7F9CFF), 0.8f),
        ];

    /// <summary>
    /// The position (0, 30, 0) and the unit scale are the same for each sun, so only heading,
    /// colour and strength tell the events apart. Pitch and yaw become the x and y of the rotation
    /// with no roll: the basketball dusk is (22, 290, 0), a sun only 22 degrees up.
    /// </summary>
    static EventLightInfo Sun(string name, float pitch, float yaw, Color color, float intensity) =>
        new(name, new(0, 30, 0), new(pitch, yaw, 0), Vector3.One, color, intensity);

    /// <summary>The prizes, for the shop to list once they are won.</summary>
    public static IEnumerable<EventPrizeInfo> Prizes(IEnumerable<CustomEventData> events) =>
        events.Select(data => new EventPrizeInfo(data.eventName, ItemType.Character, data.eventPrizeCharIndex));

    /// <summary>An event's remote keys: its name, an underscore and what the key holds.</summary>
    static CustomEventData Event(string name, string buttonText) =>
        new()
        {
            eventName = name,
            remoteActiveName = $"{name}_event_active",
            remoteRwAmountName = $"{name}_entrance_rw_amount",
            remoteLevelFunnelString = $"{name}_level_funnel",
            remoteActiveLevelString = $"{name}_active_level",
            remoteForceLandingLevelString = $"{name}_force_landing_levels",
            remoteEventLevelEndActiveString = $"{name}_level_end_active",
            remoteEventmoneyPrizeString = $"{name}_money_prize",
            remoteLevelEaseSystemActiveString = $"{name}_level_ease_active",
            remoteEaseAmountPerFailString = $"{name}_ease_amount_per_fail",
            remoteMinDiffucultyValueString = $"{name}_min_difficulty",
            remoteMaxEnemyCountString = $"{name}_max_enemy_count",
            remoteUnlockLevelsString = $"{name}_unlock_levels",
            remoteReturningUserLevelFrequency = $"{name}_returning_user_frequency",
            remoteEventStartingStickmanCount = $"{name}_starting_stickman_count",
            buttonOpenText = buttonText,
            moneySprite = Icons.Coin,
            tagSprite = Icons.Tag,
        };

    static CustomEventData Basketball()
    {
        // Event has to come first, since it makes the object that the lines below fill. The name
        // passed here becomes both eventName and the prefix of the remote keys, so changing the
        // constant also changes which remote values the event reads.
        var data = Event(CustomEventController.Basketball, "DUNK!");
        data.eventType = CustomEventDataType.Basketball;
        (data.buttonImage, data.buttonIconImage, data.buttonGrayedImage) = (
            null,
            EventIcons.Ball(),
            EventIcons.Ball(true)
        );
        data.topTitleImageSprite = EventIcons.Ball();
        data.panelBgColor = Color.Hex(0xFFE3C2);
        // One assignment sets both indices, so the event's own character and its prize are the
        // same skin. Prizes reads the second one, so a change here also changes what the shop
        // lists.
        data.eventSpecialCharIndex = data.eventPrizeCharIndex = Skins.Baller;
        // The field holds a plain number, hence the cast; written this way it follows the enum if
        // its members are renumbered.
        data.eventSpecialEnemyIndex = (int)Enemy.EnemyType.Replacement;
        (data.eventSpecialGunActive, data.eventSpecialGunIndex) = (true, [Guns.Basketball]);
        (data.eventSpecialSkyboxActive, data.eventSpecialSkyboxMaterial) = (
            true,
            new Sky(Color.Hex(0x27306B), Color.Hex(0xF29A5C))
        );
        (data.isLevelGroundMatChangable, data.levelGroundColor) = (true, Color.Hex(0xE7B27A));
        (data.isEnemyMaterialChangable, data.enemyMat) = (true, Enemies.Material);
        // A new team's kit at each step: its jersey's print and its colour.
        data.enemyMatTextures = [Pattern.Stripes, Pattern.Hoops, Pattern.Checks, Pattern.Dots, Pattern.Stripes];
        // These pair up with the prints above by position, five of each, so a step added to one
        // array needs its partner in the other. The first and the last step share the Stripes
        // print and differ only in colour.
        data.enemyMatColors = [Foe, Color.Hex(0xE0542E), Color.Hex(0xD6336C), Color.Hex(0xB8322F), Color.Hex(0x8E2442)];
        return data;
    }

    static CustomEventData ColorMatch()
    {
        var data = Event(CustomEventController.ColorMatch, "PAINT!");
        data.eventType = CustomEventDataType.ColorMatch;
        (data.buttonIconImage, data.buttonGrayedImage) = (EventIcons.Palette(), EventIcons.Palette(true));
        data.topTitleImageSprite = EventIcons.Palette();
        data.panelBgColor = Color.Hex(0xFFE1F0);
        data.eventSpecialCharIndex = data.eventPrizeCharIndex = Skins.Painter;
        data.eventSpecialEnemyIndex = (int)Enemy.EnemyType.Ninja;
        (data.eventSpecialGunActive, data.eventSpecialGunIndex) = (true, [Guns.Paint]);
        (data.eventSpecialSkyboxActive, data.eventSpecialSkyboxMaterial) = (
            true,
            new Sky(Color.Hex(0x7B6CF6), Color.Hex(0xFFB3D9))
        );
        (data.isLevelGroundMatChangable, data.levelGroundColor) = (true, Color.Hex(0xFFF1F8));

        // The enemy material switch, its prints and its colours are not set here, unlike in the
        // other two events, so they keep whatever CustomEventData starts with.
        return data;
    }

    /// <summary>
    /// Differs from the other two in its menu: it turns on the level panel and the second button
    /// type, and gives a full button image and a font in place of an icon. It sets no special
    /// enemy, title sprite or panel colour, so those stay at their defaults.
    /// </summary>
    static CustomEventData Halloween()
    {
        var data = Event(CustomEventController.Halloween, "HALLOWEEN");
        data.eventType = CustomEventDataType.Halloween;
        (data.isLevelPanelActive, data.isButtonTypeV2) = (true, true);
        (data.buttonImage, data.buttonGrayedImage) = (EventIcons.Pumpkin(), EventIcons.Pumpkin(true));
        data.eventSpecialCharIndex = data.eventPrizeCharIndex = Skins.Pumpkin;
        data.buttonFont = Typeface.HeavyItalic;
        (data.isEnemyMaterialChangable, data.enemyMat) = (true, Enemies.Material);
        (data.enemyMatTextures, data.enemyMatColors) = ([Pattern.Hoops], [Foe]);
        (data.eventSpecialGunActive, data.eventSpecialGunIndex) = (true, [Guns.Candy]);
        (data.eventSpecialSkyboxActive, data.eventSpecialSkyboxMaterial) = (
            true,
            new Sky(Color.Hex(0x2A2060), Color.Hex(0x8A55A8))
        );
        (data.isLevelGroundMatChangable, data.levelGroundColor) = (true, Color.Hex(0x4A3B5C));
        // Three entries, each pairing the plain pumpkin with the one made by passing true, which
        // also serves as the greyed button image above.
        data.levelPanelData =
        [
            new(EventIcons.Pumpkin(), EventIcons.Pumpkin(true)),
            new(EventIcons.Pumpkin(), EventIcons.Pumpkin(true)),
            new(EventIcons.Pumpkin(), EventIcons.Pumpkin(true)),
        ];
        return data;
    }
}
