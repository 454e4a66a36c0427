namespace Quorvix.Pelmora.Presentation;

/// <summary>A scripted shot that runs as a routine.</summary>
public interface ICameraSequence
{
    IEnumerator Enumerator(ICameraController controller);
}
