namespace Quorvix.Pelmora.HubScreens;

/// <summary>Holds the hub character service, which is made on first use.</summary>
public static class HubCharacterLocator
{
    public static HubCharacterService Service => PerRun<HubCharacterService>.Instance;
}
