/*
 * Sells articles from a price file without charging, and reports each outcome through Answered
 * instead of to the caller. StartPurchase sets PurchaseAsync going, which puts up a sheet, makes a
 * round trip over the shared LocalNetwork and then raises Answered. Approve raises the same event
 * directly, with no sheet and no round trip.
 */
using Quorvix.Engine.Localization;
using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>A store that charges nothing: its prices come from a shipped file, and a sheet asks whether to pretend.</summary>
public sealed class LocalMoneyStore(LocalNetwork network) : IMoneyStore
{
    public const string PricesFile = "services/store_prices.json";

    public event Action<StoreAnswer>? Answered;

    /// <summary>What a confirmed purchase comes to. Only tests and playtests change it.</summary>
    public StoreVerdict Verdict { get; set; } = StoreVerdict.Delivered;

    private PriceList Prices => field ??= ContentJson.Read<PriceList>(PricesFile);

    public async Task<IReadOnlyList<StoreListing>> ConnectAsync()
    {
        // A working network lists at once. Otherwise the round trip throws while failing or
        // offline, or waits out a stall, so no listing is returned before it passes.
        if (network.Health != ServiceHealth.Working)
            await network.RequestAsync();
        return [.. Prices.Articles.Select(pair =>
            new StoreListing(pair.Key, PriceText(pair.Value), pair.Value.Price, Prices.Currency))];
    }

    public void StartPurchase(string id) => PurchaseAsync(id).Forget();

    /// <summary>Settles a deferred purchase, as its approver would.</summary>
    public void Approve(string id) => Answered?.Invoke(new StoreAnswer(id, StoreVerdict.Delivered));

    private string PriceText(Article article) => $"{Prices.Symbol}{article.Price:0.00}";

    private async Task PurchaseAsync(string id)
    {
        // Failed is the starting value because the finally block sends whatever stands here, even
        // when an unknown id throws out of the try.
        var answer = new StoreAnswer(id, StoreVerdict.Failed);
        try
        {
            bool confirmed = await AskAsync(id, Prices.Articles[id]);
            // A cancelled sheet makes the round trip too, so on an offline network its answer
            // carries the network's message and not the cancellation.
            await network.RequestAsync();
            answer = confirmed ? answer with { Verdict = Verdict } : answer with { Reason = "Cancelled by the player" };
        }
        catch (ServiceRequestException failure)
        {
            answer = answer with { Reason = failure.Message };
        }
        finally
        {
            Answered?.Invoke(answer);
        }
    }

    private async Task<bool> AskAsync(string id, Article article)
    {
        if (ContentStore.LoadNow<Template>(StandIns.PurchaseSheet)?.Instantiate().Require<PurchaseSheet>() is not { } sheet)
            return false;

        bool? confirmed = null;
        sheet.SceneObject.KeepAcrossScenes();
        (sheet.Article.Text, sheet.Price.Text) = (TranslationTable.Current.Translate(article.Title), PriceText(article));
        sheet.Picture.Sprite = sheet.PictureOf(id) ?? sheet.Picture.Sprite;
        sheet.Confirm.Clicked += () => confirmed = true;
        sheet.Cancel.Clicked += () => confirmed = false;
        // Escape ends the wait with confirmed still null, which the comparison below turns into
        // false, the same as Cancel.
        await Wait.Until(() => confirmed != null || Input.IsPressed(Key.Escape));
        sheet.SceneObject.Destroy();
        return confirmed == true;
    }

    private sealed record PriceList(string Currency, string Symbol, Dictionary<string, Article> Articles);

    private sealed record Article(string Title, decimal Price);
}
