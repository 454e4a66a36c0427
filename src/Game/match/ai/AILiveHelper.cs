namespace Quorvix.Pelmora.Match;

/// <summary>
/// The opponent's search for its aim: it sweeps the arm, flies a shot in thought from the real muzzle in every frame, and comes
/// back to the best. Only a character that the program plays has one.
/// </summary>
public sealed partial class AILiveHelper : Component;
