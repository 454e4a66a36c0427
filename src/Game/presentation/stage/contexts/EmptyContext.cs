/*
 * Hides the stage when selected; having spawned nothing, it tears nothing down.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>No stage at all.</summary>
public sealed class EmptyContext(Stage stage) : IContext
{
    public void Set() => stage.SetState(StageState.Hide);

    public void Teardown()
    {
    }
}
