namespace Quorvix.Pelmora.Localization;

/// <summary>The designer's settings of the <see cref="QualityChooser"/>, of which there are none so far.</summary>
public sealed class QualityChooserConfig : DataAsset;
