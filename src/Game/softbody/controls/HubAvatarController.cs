namespace Quorvix.Pelmora.Softbody;

/// <summary>Prepares a character for the stage behind the menus. It handles no input.</summary>
public sealed class HubAvatarController
{
    public void SetAvatar(Avatar avatar)
    {
        try
        {
            avatar.SetAimSensitivity(1);
            avatar.SetIdleAim();
            avatar.SetDefaultStance();
            HubCharacterLocator.Service.SoftbodyEntityFacade = avatar.SoftbodyEntity.EntityFacade;
            HubCharacterLocator.Service.HubWeaponController = new HubWeaponController(avatar);
        }
        catch (Exception failure)
        {
            // A character that stands wrongly is no reason to keep a screen from opening.
            if (Platform.IsDevelopment)
                Log.Exception(failure);
        }
    }
}
