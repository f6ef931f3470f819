namespace Brakmoor.Game;

/// <summary>A speeds the game up and S slows it down, as far as a standstill.</summary>
public sealed class EditorGamePlayAdjuster : Component
{
    protected override void OnUpdate()
    {
        if (InputField.Focused is not null)
            return;

        if (Input.WasPressed(Key.A))
            Time.Scale++;
        if (Input.WasPressed(Key.S))
            Time.Scale--;
    }
}
