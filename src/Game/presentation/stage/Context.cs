namespace Quorvix.Pelmora.Presentation;

/// <summary>What the 3D stage behind the menus is set up for. Each screen picks the one that fits it.</summary>
public enum Context
{
    Default = -1,
    None = 0,
    Hub = 1,
    Vs = 2,
    Bullet = 3,
    Finisher = 4,
    ProgressRoad = 5,
    BulletLibrary = 6,
    Gameplay = 7,
    Chest = 8,
    Reward = 9,
    Victory = 10,
    Defeat = 11,
    BulletOverlay = 12,
    ProgressRoadOverlay = 13,
    ProgressRoadChestOverlay = 14,
    CharacterReward = 15,
    HubCharacter = 16,
    FindMatch = 17,
    RewardSummary = 18,
    Weapon = 19,
    Offers = 20,
    Shop = 21,
    SevenDay = 22,
}
