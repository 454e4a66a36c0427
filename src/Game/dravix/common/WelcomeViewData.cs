namespace Quorvix.Dravix;

/// <summary>The data of the <see cref="WelcomeView"/>.</summary>
public sealed class WelcomeViewData : ViewData;
