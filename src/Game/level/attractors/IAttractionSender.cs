namespace Quorvix.Pelmora.Attractors;

/// <summary>Whatever carries a lure to its target.</summary>
public interface IAttractionSender;
