namespace Quorvix.Pelmora.Rewards;

/// <summary>Under which of its own keys a kind of level binds the objects that the kinds have in common.</summary>
public sealed record RoadLevelKeys(Enum? Name, Enum Reward, Enum Completed, Enum RewardBackPlate, Enum? ClaimHint = null);
