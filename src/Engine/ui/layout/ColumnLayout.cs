namespace Quorvix.Engine.UI;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LinearLayout(mainAxis: 1);
