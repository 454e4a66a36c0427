namespace Quorvix.Pelmora.Level;

/// <summary>Whatever carries a lure to its target.</summary>
public interface IAttractionSender;
