namespace Quorvix.Pelmora.Content.Tests;

/// <summary>A view without behaviour, to hang layouts on.</summary>
internal sealed class SampleView : AbstractView
{
    public enum UiB
    {
        None = 0,
        Title = 1,
        Tile = 3,
    }

    public override Type Type => typeof(SampleView);
}

internal sealed class SampleData : ViewData;
