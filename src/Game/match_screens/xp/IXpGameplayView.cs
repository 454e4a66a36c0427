namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The pop-up of a match's experience. It shows itself; a call during a showing of the same kind is dropped.</summary>
public interface IXpGameplayView : IView
{
    void DisplayXpGain(int beforeXp, int afterXp);

    void DisplayHpGain();
}
