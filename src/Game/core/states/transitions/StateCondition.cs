namespace Quorvix.States;

/// <summary>A test that is made anew at every evaluation of its transition.</summary>
public class StateCondition(Func<bool> condition)
{
    public bool IsMet() => condition();
}
