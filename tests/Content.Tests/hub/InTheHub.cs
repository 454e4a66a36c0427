using Quorvix.Engine.Desktop;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>A player past the tutorial, whom nothing keeps from the hub.</summary>
public abstract class InTheHub : ShopFixture
{
    protected static CharacterProgressManager Characters => Progress.CharacterProgressManager;
    protected static HubView Hub => (HubView)Views.Require<IHubView>();

    protected static string TextOf(IBindingProvider owner, Enum key) => owner.Bindings.Get<Label>(key).Text;

    protected void EnterHub()
    {
        StartForHub();
        UntilShown<IHubView>();
    }

    /// <summary>Starts a game past the tutorial and its onboardings, which goes on to the hub.</summary>
    protected void StartForHub()
    {
        TutorialProgressManager tutorial = Progress.TutorialProgressManager;
        tutorial.SetHasSeenWelcomeSequence();
        tutorial.SetTutorialCompleted();
        tutorial.SetProgressRoadOnboarded();
        tutorial.OpenedSevenDay = true;
        Progress.BulletManager.TryGetStartingBullets();
        StorageLocator.Service.SetAndSaveLocal();
        Start();
    }

    /// <summary>
    /// Enters the hub and puts up the match's interface in the given language, lettered in the system's typeface so that
    /// words are as wide as they are drawn; the typeface before comes back when the result is disposed.
    /// </summary>
    protected IDisposable MatchInterfaceIn(string language)
    {
        IDisposable lettering = Lettering.Use(new SystemTypeface());
        try
        {
            EnterHub();
            TranslationTable.Current.SetLanguage(language);
            SceneLoader.LoadNow(SceneNames.GameplayUi);
            Test.Step();
            return lettering;
        }
        catch
        {
            lettering.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Letters the screens in the system's typeface, so that words are as wide as they are drawn, until the result is
    /// disposed.
    /// </summary>
    protected static IDisposable LetteredAsDrawn() => Lettering.Use(new SystemTypeface());

    /// <summary>Presses the button wherever its list has scrolled it to, and waits out a screen's lock on taps.</summary>
    protected void Tap(Component button)
    {
        button.Require<Button>().Click();
        Test.Run(0.6f);
    }

    /// <summary>Taps through the presentation, and answers how many rewards it had.</summary>
    protected int SitThroughRewards()
    {
        HashSet<IRewardPresentation?> seen = [null];
        Test.RunUntil(() =>
        {
            seen.Add(RewardLocator.Service.Current);
            Test.Click(Screen.Size / 2f);
            return !RewardLocator.Service.IsPresenting;
        });
        Test.Run(1f);
        return seen.Count - 1;
    }
}
