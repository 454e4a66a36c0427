namespace Quorvix.Engine;

/// <summary>A text in the content store.</summary>
public sealed class TextAsset(string text) : DataAsset
{
    public string Text { get; } = text;
}
