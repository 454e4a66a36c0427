/*
 * Keeps the control templates in one asset and makes the two things that panels build on: a column
 * that adds controls to a container, and a page with its headers set.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>The templates from which the developer panels make their controls.</summary>
public sealed class DebugControls : DataAsset
{
    public Template SimpleButtonPrefab { get; set; } = null!;
    public Template LogButtonPrefab { get; set; } = null!;
    public Template SliderPrefab { get; set; } = null!;
    public Template TogglePrefab { get; set; } = null!;
    public Template DropdownPrefab { get; set; } = null!;
    public Template TextPrefab { get; set; } = null!;
    public Template HeaderPrefab { get; set; } = null!;
    public Template ScrollRectPrefab { get; set; } = null!;
    public Template DebugPagePrefab { get; set; } = null!;

    /// <summary>
    /// The column reads its templates from this asset at each call, so they must be assigned before
    /// controls are added.
    /// </summary>
    public DebugColumn In(Transform container) => new(this, container);

    /// <summary>A page without a second name has no second column.</summary>
    public DebugPage AddPage(Transform container, string firstName, string? secondName = null)
    {
        var page = DebugPagePrefab.Instantiate<DebugPage>(container);
        page.SetPageOneName(firstName);
        page.SetPageTwoName(secondName ?? "");
        // Only null hides the second column; an empty name still shows it, with an empty header.
        page.ShowPageTwo(secondName is not null);
        return page;
    }
}
