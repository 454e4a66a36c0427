namespace Tarnel.States;

/// <summary>A state of the minimal machine.</summary>
public interface IState
{
    void OnEnter();

    void OnExit();
}
