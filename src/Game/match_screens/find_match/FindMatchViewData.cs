namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The data of the search screen, which needs none.</summary>
public interface IFindMatchViewData : IViewData;

/// <inheritdoc cref="IFindMatchViewData"/>
public sealed class FindMatchViewData : ViewData, IFindMatchViewData;
