namespace Quorvix.Engine.UI;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LinearLayout(mainAxis: 0);
