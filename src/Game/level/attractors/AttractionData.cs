namespace Quorvix.Pelmora.Attractors;

/// <summary>Base of the tuning of what a bullet lures to whoever it hits.</summary>
public abstract class AttractionData : DataAsset
{
    public abstract IAttractionAgent GetAgent(IAttractionSender sender);
}
