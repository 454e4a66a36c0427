namespace Quorvix.Pelmora.Rewards;

/// <summary>The steps of one kind.</summary>
public sealed class ProgressRoadLevelWidgetPool : SingleAssetComponentPool<ProgressRoadLevelWidget>;
