namespace Quorvix.Pelmora.Match;

/// <summary>Marks an object that keeps the turn from ending for as long as it is registered.</summary>
public interface ILevelActor;
