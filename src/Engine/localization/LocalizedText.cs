using Quorvix.Engine.UI;

namespace Quorvix.Engine.Localization;

/// <summary>Keeps the <see cref="Label"/> on its object at the text of a term, in whatever language is current.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>While this is empty the label is left alone.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                Localize();
        }
    } = "";

    protected override void OnEnable()
    {
        TranslationTable.Current.LanguageChanged += Localize;
        Localize();
    }

    protected override void OnDisable() => TranslationTable.Current.LanguageChanged -= Localize;

    private void Localize()
    {
        if (Term.Length > 0)
            Require<Label>().Text = TranslationTable.Current.Translate(Term);
    }
}
