namespace Brakmoor.Engine;

/// <summary>A square picture that the renderer makes when it is first shown, and keeps: make each one once.</summary>
public abstract class Picture;

/// <summary>A picture of a 3D model, seen from the given angles.</summary>
public sealed class ModelPicture(Template model, float yaw = 150, float pitch = 15) : Picture
{
    public Template Model => model;
    public float Yaw => yaw;
    public float Pitch => pitch;
}
