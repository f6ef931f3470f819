/*
 * Lets sliders set the camera's offsets live and keeps them in Prefs. One index ties each slider,
 * its label and its row in CreativeOffsets together, so the orders must match and there may be no
 * more sliders than rows. LoadCreativeOffsets restores the values when the camera is created, and
 * ChangeValue applies and stores each later move.
 */
namespace Brakmoor.Game;

// In the build for marketing footage, five sliders tune the offsets, which are then kept in the store.
public sealed partial class CameraMovement
{
    /// <summary>In the order of the sliders.</summary>
    static readonly (string Key, float Default, Action<CameraMovement, float> Set)[] CreativeOffsets =
    [
        ("rightDistance", 0, (camera, value) => camera.rightDistance = value),
        ("upwardDistance", DefaultUp, (camera, value) => camera.upwardDistance = value),
        ("forwardDistance", DefaultBack, (camera, value) => camera.forwardDistance = value),
        ("rotationXValue", DefaultPitch, (camera, value) => camera.rotationXValue = value),
        ("rotationYValue", 0, (camera, value) => camera.rotationYValue = value),
    ];

    public readonly List<(Slider Slider, Label Text)> creativeSliders = [];

    /// <summary>
    /// Writes only to the store; a live camera keeps its offsets until they are next loaded.
    /// </summary>
    public static void StoreDefaultOffsets()
    {
        foreach (var offset in CreativeOffsets)
            Prefs.SetFloat(offset.Key, offset.Default);
    }

    public void ChangeValue(float sliderIndex)
    {
        // The index arrives as a float, so a fraction is refused and not rounded: 1.5 is cut to 1,
        // which differs from it, and nothing changes.
        var index = (int)sliderIndex;
        if (index != sliderIndex || index < 0 || index >= creativeSliders.Count)
            return;

        var value = creativeSliders[index].Slider.Value;
        SetCreativeOffset(index, value);
        Prefs.SetFloat(CreativeOffsets[index].Key, value);
    }

    void LoadCreativeOffsets()
    {
        // In other builds stored offsets are ignored and the field defaults stand.
        if (!VessaGamesManager.instance.isCreativeBuild)
            return;

        for (var i = 0; i < creativeSliders.Count; i++)
            SetCreativeOffset(
                i,
                creativeSliders[i].Slider.Value = Prefs.GetFloat(CreativeOffsets[i].Key, CreativeOffsets[i].Default)
            );
    }

    void SetCreativeOffset(int index, float value)
    {
        CreativeOffsets[index].Set(this, value);
        creativeSliders[index].Text.Text = value.ToString();
    }
}
