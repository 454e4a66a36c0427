namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The meter of the local player's match energy.</summary>
public interface IEnergyView : IView
{
    void SetCurrentEnergy(int energy);

    /// <summary>Counts a gain up unit by unit; a loss is shown at once.</summary>
    void AnimateEnergy(int energy);

    void SetMaxEnergy(int energy);

    Vector3 GetMeterViewportPoint();
}
