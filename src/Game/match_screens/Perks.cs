namespace Quorvix.Pelmora.MatchScreens;

/// <summary>What the extras of a match have in common: a skip, an unlocked bullet and a kept streak are paid alike.</summary>
internal static class Perks
{
    private const float CheerSeconds = 0.5f;
    private const float CheerDegrees = 8f;

    public static void SpendTickets(int amount)
    {
        WalletProgressManager wallet = StorageLocator.Service.Progress.WalletManager;
        wallet.SpendCurrency(CurrencyType.AdTicket, amount);
        int left = wallet.GetCurrency(CurrencyType.AdTicket);
        ViewLocator.Service.Get<ICurrenciesView>()?.UpdateCurrency(CurrencyType.AdTicket, left);
        wallet.SetLastSeen(CurrencyType.AdTicket, left);
    }

    /// <summary>Without a connection it holds the player until there is one and answers false: they then press again.</summary>
    public static async Task<bool> RequireConnectionAsync()
    {
        if (ConnectionChecker.IsConnected())
            return true;

        await ViewLocator.Service.WaitForConnectionAsync();
        return false;
    }

    public static void Celebrate(Transform target, float swell)
    {
        GameAudio.Rewards.PlayEnter();
        target.PunchScale(new Vector3(swell), CheerSeconds, vibrato: 8).LinkTo(target.SceneObject);
        target.PunchRotation(Vector3.Forward * CheerDegrees, CheerSeconds, vibrato: 7).LinkTo(target.SceneObject);
    }
}
