namespace Quorvix.Pelmora.Localization;

/// <summary>Gives a state button the text of a term while it is in one of the listed states.</summary>
public sealed class StateLocalization : AbstractStateLocalization
{
    public string Term { get; set; } = "";

    /// <summary>Keeps following the language after the state has been shown.</summary>
    public LocalizedText TextField { get; set; } = null!;

    public override void Localize() => TextField.Term = Term;
}
