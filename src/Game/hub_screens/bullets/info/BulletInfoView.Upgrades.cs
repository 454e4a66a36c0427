namespace Quorvix.Pelmora.HubScreens;

// The two ways to a stronger bullet: evolving it for coins, and watching an advertisement for its missing cards.
public sealed partial class BulletInfoView
{
    private const float PunchSeconds = 0.5f;

    private static void GrantMissingCards(Projectile kind)
    {
        BulletInfoViewHelper.AdSupported.Remove(kind);
        BulletProgressionData progression = BulletUpgradeHelper.ProgressionOf(kind);
        (int current, int needed) = progression.GetCurrentUpgradeNumbers();
        if (current < needed)
            progression.EarnCards(needed - current, kind);
        ProgressRoadLocator.Service.UpdateLastSeenXp();
        StorageLocator.Service.SetAndSaveLocal();
    }

    private void HandleClickEvolutionButton()
    {
        if (BulletUpgradeHelper.IsReady(Progression, out int cost))
            Upgrade(cost).Forget();
    }

    private Task Upgrade(int cost)
    {
        BulletUpgradeHelper.Evolve(Selected, cost);
        BulletEvoProgressWidget.EvolutionButton.SceneObject.SetActive(false);
        // Whichever bullet is evolved first is the one whose damage the guide then points at.
        Focus.Bullet = Selected;
        Signal(UpgradeOnboardingStep.UpgradeClicked);
        BlockingScreen.PushTransition();
        return UI3DLocator.Service!.BulletContext.Evolve(CurrentEvoProjectile, isNewBullet: false, OnEvolve, VisitToken);
    }

    private void OnEvolve()
    {
        BlockingScreen.PopTransition();
        if (visit == null)
            return;

        Signal(UpgradeOnboardingStep.UpgradeComplete);
        RefreshEvolvedButton(Selected).Forget();
        Bindings.Get<EvolveSequenceTitleWidget>(UiB.EvolveSequenceTitleWidget).Play(isNewBullet: false);
        // The panel counts the damage up from what it showed before, so that the gain it promised is seen landing.
        if (BulletEvoProgressWidget.Find<BulletDamageLanding>() is { } landing)
            landing.LandNextSetup(Selected, landing.ShownDamage);
        SetupContentAsync().Forget();
    }

    private async Task HandleClickAdButton()
    {
        if (!ConnectionChecker.IsConnected())
        {
            await Views.WaitForConnectionAsync();
            return;
        }

        // The cards are for the bullet that made the offer, whatever is selected when the advertisement ends.
        Projectile kind = Selected;
        SceneObject button = BulletEvoProgressWidget.AdsBulletsViewButton.SceneObject;
        button.SetActive(false);
        if (await AdsLocator.Service.WatchAd(AdCategory.BulletCardsReward) != Outcome.Success)
        {
            if (kind == Selected)
                button.IfAlive()?.SetActive(true);
            return;
        }

        GrantMissingCards(kind);
        if (visit == null)
            return;

        await SetupContentAsync();
        RefreshEvolvedButton(kind).Forget();
        await Wait.EndOfFrame();
        if (CellOf(kind) is not { } cell)
            return;

        // A burst over a cell that is half scrolled away would spill over the list's edge.
        if (BringIntoView(cell))
            await Wait.EndOfFrame();
        if (visit != null)
            Celebrate(cell);
    }

    private void Celebrate(SpecialBulletButton cell)
    {
        cell.ClearAdNotification();
        AdUpgradeParticles.Transform.Position = cell.Image.Transform.Position;
        GameAudio.Rewards.PlayEnter();
        cell.Transform.PunchScale(new Vector3(0.1f), PunchSeconds, vibrato: 8).LinkTo(cell);
        cell.Transform.PunchRotation(new Vector3(0f, 0f, 8f), PunchSeconds, vibrato: 7).LinkTo(cell);
        AdUpgradeParticles.Play();
    }
}
