namespace Quorvix.Pelmora.Shop;

/// <summary>How a product is paid for.</summary>
public enum ProductType
{
    None = 0,

    /// <summary>Real money.</summary>
    Iap = 1,

    /// <summary>In-game currency.</summary>
    Iac = 2,

    /// <summary>Nothing, or an advertisement.</summary>
    Free = 3,
}
