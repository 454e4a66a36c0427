namespace Quorvix.Pelmora.Audio;

/// <summary>What a thing sounds like when it is hit or breaks.</summary>
public enum GameMaterialType
{
    None = 0,
    Default = 1,
    SoftObject = 2,
    Ceramic = 3,
    Glass = 4,
    Rubber = 5,
    Wood = 6,
    HardObject = 7,
    Metal = 8,
    MetalCan = 9,
    BasketBall = 10,
    PingPongBall = 11,
}
