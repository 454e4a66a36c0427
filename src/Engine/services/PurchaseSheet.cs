using Quorvix.Engine.UI;

namespace Quorvix.Engine.Services;

/// <summary>On the root of <see cref="StandIns.PurchaseSheet"/>: the parts that a stand-in store fills in and listens to.</summary>
public sealed class PurchaseSheet : Component
{
    public Label Article { get; set; } = null!;
    public Label Price { get; set; } = null!;
    public Button Confirm { get; set; } = null!;
    public Button Cancel { get; set; } = null!;
}
