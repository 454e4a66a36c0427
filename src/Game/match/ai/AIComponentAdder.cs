namespace Quorvix.Pelmora.Match;

/// <summary>Gives a character what it needs to be played by the program.</summary>
public sealed class AIComponentAdder : Component
{
    public WeaponController WeaponController { get; set; } = null!;

    public void AddAIComponents() => SceneObject.Add(new AILiveHelper
    {
        ProjectileOrigin = WeaponController.Weapon!.ProjectileOrigin,
        SecondaryHelper = SceneObject.Add<AISecondaryHelper>(),
    });
}
