/*
 * Names the keys and gamepad buttons whose presses Keys records and hands out.
 */
namespace Combwright.Engine.Input;

public enum Key
{
    None,
    Escape,
    Return,
    KeypadEnter,
    Backspace,
    Left,
    Right,
    Up,
    Down,
    Home,
    Menu,
    F1,
    F2,
    F3,
    P,
    Gamepad0,
    Gamepad1,
}
