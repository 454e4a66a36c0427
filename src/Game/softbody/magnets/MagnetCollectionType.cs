namespace Quorvix.Pelmora.Softbody;

/// <summary>Who is in control of a body: which magnets hold it, and how its solver and rigid root behave.</summary>
public enum MagnetCollectionType
{
    None = -1,
    FullControl = 0,
    Free = 1,
    Slide = 2,
    Tranquilized = 3,
    ShakeWaist = 4,
    OnPlatform = 5,
    Sinking = 6,
    Drowning = 7,
}
