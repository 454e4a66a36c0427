namespace Quorvix.Pelmora.Rewards;

/// <summary>An offer's large picture, and the small one that lies on it.</summary>
public readonly record struct ChoiceRewardAssets(Sprite? Portrait, Sprite? Icon);

/// <summary>One offer of a choice.</summary>
public readonly record struct ChoiceRewardData(ChoiceRewardAssets Assets, string? Title, int BaseAmount, int TotalAmount);
