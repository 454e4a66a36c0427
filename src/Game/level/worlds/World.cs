namespace Quorvix.Pelmora.Level;

/// <summary>The worlds. Saves and data store the numbers, so they never move.</summary>
public enum World
{
    None = 0,
    Tutorial = 1,
    Hub = 2,
    World1 = 3,
    World2 = 4,
    World3 = 5,
    World4 = 6,
    World5 = 7,
    World6 = 8,
    World7 = 9,
    World8 = 10,
    World9 = 11,
    World10 = 12,
    World11 = 13,
    World12 = 14,
}
