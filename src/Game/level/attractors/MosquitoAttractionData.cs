/*
 * Packs the tuned range and count into a new agent at each call, whoever the sender is.
 */
namespace Quorvix.Pelmora.Attractors;

/// <summary>Lures the nearest swarms.</summary>
public sealed class MosquitoAttractionData : AttractionData
{
    public float Range { get; set; }
    public int MaxCount { get; set; }

    public override IAttractionAgent GetAgent(IAttractionSender sender) => new MosquitoAttractionAgent(Range, MaxCount);
}
