namespace Quorvix.Pelmora.Rewards;

/// <summary>What a <see cref="RewardEntry"/> presents.</summary>
public abstract record RewardEntryData(string Title);

/// <summary>An entry with a picture.</summary>
public sealed record SpriteRewardEntryData(string Title, Sprite? Portrait) : RewardEntryData(Title);

/// <summary>An entry whose model stands on the stage.</summary>
public sealed record TemplateRewardEntryData(string Title) : RewardEntryData(Title);
