namespace Quorvix.Pelmora.Core;

/// <summary>Holds a routine while a layer is in a state that has not played through. Any other state ends the wait.</summary>
public sealed class WaitForAnimationToFinish(Animator animator, string layerName, string stateName) : IRoutineCondition
{
    private readonly int layerIndex = animator.GetLayerIndex(layerName);

    public AnimatorStateInfo StateInfo => animator.GetState(layerIndex);

    public bool CorrectAnimationIsPlaying => StateInfo.Name == stateName;

    public bool AnimationIsDone => StateInfo.NormalizedTime >= 1;

    public bool KeepWaiting => animator.IsAlive() && CorrectAnimationIsPlaying && !AnimationIsDone;
}
