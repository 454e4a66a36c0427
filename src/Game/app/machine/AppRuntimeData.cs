namespace Quorvix.Pelmora.App;

/// <summary>The flags by which a state tells its transition that it is time to go.</summary>
public sealed class AppRuntimeData
{
    public bool GameOver { get; set; }
    public bool ToMenu { get; set; }
    public bool ToGame { get; set; }
    public bool TutorialOver { get; set; }
}
