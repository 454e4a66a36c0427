namespace Quorvix.Engine.Softbody;

/// <summary>Whose axes a solver's gravity is given in.</summary>
public enum GravitySpace
{
    World = 0,
    Self = 1,
}
