namespace Quorvix.Pelmora.Presentation;

/// <summary>What the stage shows for one kind of screen.</summary>
public interface IContext
{
    /// <summary>The context has been selected, perhaps while it already was.</summary>
    void Set();

    /// <summary>Removes what it shows. It may be called at any time.</summary>
    void Teardown();
}
