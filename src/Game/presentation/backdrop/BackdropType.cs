/*
 * Keys the menu pictures; world members must match the names in `World`, because
 * `BackdropService.Of` parses one from the other.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>The pictures behind the menus.</summary>
public enum BackdropType
{
    None = 0,
    Default = 1,
    World1 = 2,
    World2 = 3,
    World3 = 4,
    World4 = 5,
    World5 = 6,
    World6 = 7,
    Vs = 8,
    World7 = 15,
    World8 = 16,
    World9 = 17,
    World10 = 18,
    World11 = 19,
    World12 = 20,
}
