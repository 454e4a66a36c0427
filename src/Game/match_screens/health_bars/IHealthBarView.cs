namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Both players' name tags and health bars. Fill its <see cref="IHealthBarViewData"/>, then refresh it.</summary>
public interface IHealthBarView : IView
{
    void RefreshData(bool healthTextVisibility);
}
