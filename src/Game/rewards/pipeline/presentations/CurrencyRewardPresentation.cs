namespace Quorvix.Pelmora.Rewards;

/// <summary>Presents a currency, and sends it flying into its counter. The flight goes on if the presentation is skipped.</summary>
public sealed class CurrencyRewardPresentation(
    CurrencyType currency, int baseAmount, int totalAmount, Func<(Sprite?, Template?)> getAssets,
    Func<ChoiceRewardAssets> getChoiceAssets)
    : AmountRewardPresentation(UnlockableType.Currency, baseAmount, totalAmount, getAssets)
{
    private const float SecondsOfBonus = 2f;
    private const float SecondsOfFlight = 1f;
    private const float SecondsOfCoinLoop = SecondsOfFlight - 0.1f;
    private const float Depth = 40f;

    public CurrencyType Currency => currency;

    protected override string Title => GameLocalization.Rewards.CurrencyTitle(currency);

    private ParticleEffectType Effect => currency switch
    {
        CurrencyType.Coin => ParticleEffectType.CoinRewardCounting,
        CurrencyType.Gem => ParticleEffectType.GemCounting,
        CurrencyType.AdTicket => ParticleEffectType.TicketCounting,
        _ => ParticleEffectType.None,
    };

    public override ChoiceRewardData GetChoiceRewardData() => new(getChoiceAssets(), Title, BaseAmount, TotalAmount);

    protected override async Task<Tween> Show(IRewardView view)
    {
        Tween titles = await base.Show(view);
        if (Effect != ParticleEffectType.None)
            FlyToCounter(ViewLocator.Service.Require<ICurrenciesView>());
        return titles;
    }

    // The counter that the reward flew into leaves with it: it went a beat early, and the reward stood there with nothing
    // left to have gone into.
    protected override void OnLeaving()
    {
        if (Effect != ParticleEffectType.None)
            ViewLocator.Service.Get<ICurrenciesView>()?.HideCurrency(currency);
    }

    private static async Task PlayCoinSound()
    {
        ISound loop = GameAudio.GetCoinLoop();
        loop.Play();
        await Wait.Seconds(SecondsOfCoinLoop);
        loop.Release();
        GameAudio.Rewards.PlayCoinsStop();
    }

    private void FlyToCounter(ICurrenciesView counters)
    {
        Log.Info($"Effect type: {Effect}");
        if (currency == CurrencyType.Coin)
            PlayCoinSound().Forget();

        // Up before the count, so that it stays after it: it is put away when the reward leaves.
        counters.ShowCurrency(currency);

        // Both ends are read for every icon: the counter slides in meanwhile, and the stage's camera may still be moving.
        Vector3 Middle(float _) => ParticleEmitter.GetParticleCameraViewportToWorldPoint(new Vector3(0.5f, 0.5f, Depth));
        Vector3 Counter(float _) =>
            ParticleEmitter.ConvertUIWorldPositionToParticleCameraPoint(counters.GetCurrencyWidgetWorldPosition(currency),
                Depth);

        Tween.Sequence()
            .AppendInterval(TotalAmount > BaseAmount ? SecondsOfBonus : 0f)
            .AppendCallback(() =>
                ParticleEmitter.EmitAsync(Effect, BaseAmount, SecondsOfFlight, Middle, Counter, Ease.OutCubic, Ease.InSine)
                    .Forget())
            .Join(counters.UpdateCurrency(currency, StorageLocator.Service.Progress.WalletManager.GetCurrency(currency)));
    }
}
