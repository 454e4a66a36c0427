namespace Quorvix.Pelmora.Shop;

/// <summary>Where a product stands in the seven days or in a chain.</summary>
public enum EventProductWidgetStates
{
    None = 0,
    Claimed = 1,
    Current = 2,
    Coming = 3,
}

/// <summary>A card that can be shown as locked or claimed.</summary>
public interface ILockableProductWidget
{
    void SetLockableState(LockableProductStates state);
}

/// <summary>Base of the cards of products that are had one after the other.</summary>
public abstract class EventProductWidget : ShopProductWidgetMedium, ILockableProductWidget
{
    public LockableProductStateObject LockableProductStateObject { get; set; } = null!;
    public int Index { get; private set; }
    public EventProductWidgetStates CurrentState { get; private set; }

    public void SetLockableState(LockableProductStates state) => PriceTag.SetLockableState(LockableProductStateObject, state);

    /// <summary>Gives the card its product. Unlike the shop's, it then stays in sight.</summary>
    public void Setup(IShopProduct product, ProductPortraits portraits)
    {
        SetData(product);
        SetAssetManagerReference(portraits);
        OnWidgetVisibilityChanged(true);
    }

    public virtual void RefreshWidget()
    {
        Refresh();
        SetLockableState(CurrentState switch
        {
            EventProductWidgetStates.Claimed => LockableProductStates.Claimed,
            EventProductWidgetStates.Coming => LockableProductStates.Locked,
            _ => LockableProductStates.Default,
        });
    }

    protected void SetPlace(int index, int currentStep, bool isStepClaimed)
    {
        Index = index;
        CurrentState = index > currentStep ? EventProductWidgetStates.Coming
            : index < currentStep || isStepClaimed ? EventProductWidgetStates.Claimed
            : EventProductWidgetStates.Current;
    }
}
