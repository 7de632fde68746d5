/*
 * Names the keys; Switches uses each value as a bit index below 64.
 */
namespace Velmor.Engine;

public enum Key
{
    Escape,
    Space,
    Enter,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    Q,
    E,
    Plus,
    Minus,
}
