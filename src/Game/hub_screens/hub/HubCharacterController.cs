/*
 * Turns changes of the hub's current character into spawns on the 3D hub context, and the
 * service's teardown event into a teardown there. Both handlers are attached in OnEnable and
 * detached in OnDisable, so they follow the component's enabled state.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>Puts the character that the hub's screens ask for on the stage.</summary>
public sealed class HubCharacterController : Component
{
    protected override void OnEnable()
    {
        HubCharacterLocator.Service.Current.OnFromToValue += OnCharacterChanged;
        HubCharacterLocator.Service.OnTeardown += OnTeardown;
    }

    protected override void OnDisable()
    {
        HubCharacterLocator.Service.Current.OnFromToValue -= OnCharacterChanged;
        HubCharacterLocator.Service.OnTeardown -= OnTeardown;
    }

    /// <summary>
    /// The spawn is not awaited, and nothing is spawned while there is no UI3D service.
    /// </summary>
    private static void OnCharacterChanged(AvatarBlueprint? previous, AvatarBlueprint? next) =>
        UI3DLocator.Service?.HubContext.Spawn(next).Forget();

    private static void OnTeardown() => UI3DLocator.Service?.HubContext.Teardown();
}
