/*
 * Provides the tutorial's opponent: ForTutorial returns it together with its blueprint, and Setup
 * poses the avatar, hides its weapon and gives it a turn that does not shoot.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>The tutorial's target: unarmed, and never given a turn.</summary>
public sealed class StandardModeDummyPlayer : StandardModePlayerBase
{
    public static StandardModeDummyPlayer ForTutorial(out PlayerBlueprint playerBlueprint)
    {
        playerBlueprint = PlayerBlueprint.Dummy.ForTutorial();
        return new();
    }

    protected override IStandardModeTurn Setup(MatchSeat seat)
    {
        Avatar.SetWeaponVisibility(false);
        Avatar.SetAimSensitivity(1f);
        Avatar.SetDefaultStance();
        Avatar.SetIdleAim();
        Avatar.SetAsAI();
        // Handler and turn share the seat's destructibles, so what is cleared before a turn is
        // also what the wait after it checks.
        return new StandardModeDummyDefaultTurn(
            Avatar, new AutoPlayerDestructiblesHandler(Avatar, seat.Destructibles), seat.Destructibles);
    }
}
