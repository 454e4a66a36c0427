namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The pictures of one bullet card. One that could not be loaded is missing.</summary>
public readonly record struct BulletSlotAssets(Sprite? Icon, Sprite? ActiveCard, Sprite? InactiveCard);
