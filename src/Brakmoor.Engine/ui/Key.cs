/*
 * Names the keys and mouse buttons that input code asks about; printable keys take their
 * character's code, and the others start at 256, beyond any single-byte character.
 */
namespace Brakmoor.Engine;

/// <summary>The keys in use. Letters have their character's code.</summary>
public enum Key
{
    Space = ' ',
    A = 'A',
    D = 'D',
    E = 'E',
    F = 'F',
    Q = 'Q',
    R = 'R',
    S = 'S',
    W = 'W',
    Backquote = '`',
    Escape = 256,
    Enter = 257,
    Backspace = 259,
    Delete = 261,
    Right = 262,
    Left = 263,
    Down = 264,
    Up = 265,
    PageUp = 266,
    PageDown = 267,
    LeftShift = 340,
    RightShift = 344,
}

public enum MouseButton
{
    Primary,
    Secondary,
}
