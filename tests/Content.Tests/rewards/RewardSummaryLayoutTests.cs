using Summed = Quorvix.Pelmora.Rewards.RewardSummaryWidget.UiB;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class RewardSummaryLayoutTests : ShopFixture
{
    private const float CardsOfPicture = 0.75f;

    private static Transform? Named(Transform under, string name)
    {
        if (under.FindChild(name) is { } found)
            return found;
        foreach (Transform child in under.Children)
        {
            if (Named(child, name) is { } below)
                return below;
        }

        return null;
    }

    // The reward screen's loot list, in a game started in the hub.
    private (RewardView View, RewardSummaryWidget Summary) SummaryInHub()
    {
        StartInHub();
        var view = (RewardView)Views.Require<IRewardView>();
        return (view, view.Bindings.Get<RewardSummaryWidget>(RewardView.UiB.RewardSummaryWidget));
    }

    private static Sprite Heap(CurrencyType currency) => Treasure.Icon(ConvertShopSprites.ConvertEnum(currency, RewardSize.L));

    // Eight rows is the longest summary: two common kinds of cards, one of each other rarity, gems, coins and tickets. Five
    // is the longest in the larger rows, six the shortest in the smaller.
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(8, false)]
    [InlineData(8, true)]
    public void The_list_the_no_bonus_line_and_the_button_stack_however_long_the_list_and_the_line(int rows, bool withBonus)
    {
        var (view, summary) = SummaryInHub();
        Sprite cards = Treasure.CardsIcon(ProjectileRarity.Rare, 3);
        for (int i = 0; i < rows; i++)
        {
            var row = summary.RewardSummaryObjectPrefab.Instantiate(summary.RewardSummaryObjectContainer)
                .Require<RewardSummaryObject>();
            row.SetAssets(i % 4 == 3 ? new ChestSummaryAsset(Heap(CurrencyType.Coin), null, "Coins", 2000, 0f)
                : new ChestSummaryAsset(cards, cards, "Throwing Star Cards", 20, 0.5f), i);
        }

        summary.Bindings.Get<OutlinedTextField>(Summed.NoBonusText).Text = withBonus ? ""
            : "Pas de bonus cette fois-ci. Les plus gros coffres ont de meilleures chances, alors garde espoir !";
        summary.RewardSummaryObjectContainer.SceneObject.Require<SummaryRowSizing>().Fit();
        summary.Bindings.Get<SceneObject>(Summed.ExtraBonusChoice).SetActive(withBonus);
        Layout.Rebuild(view.SceneObject.RectTransform);

        Rect list = summary.RewardSummaryObjectContainer.SceneObject.RectTransform.ScreenRect;
        Rect line = summary.Bindings.Get<SceneObject>(Summed.NoBonusText).RectTransform.ScreenRect;
        Rect button = summary.Bindings.Get<SceneObject>(Summed.Back).RectTransform.ScreenRect;
        Rect title = summary.Bindings.Get<SceneObject>(Summed.RewardSummaryTitle).RectTransform.ScreenRect;
        var counters = (CurrenciesView)Views.Require<ICurrenciesView>();
        // The coin stands out under its counter's plate: the ribbon keeps clear of the coin itself.
        var coinCounter = counters.Bindings.Get<CurrencyWidget>(CurrenciesView.UiB.CurrencyWidgetCoins);
        Rect coins = coinCounter.SceneObject.RectTransform.ScreenRect;
        Rect coin = coinCounter.Bindings.Get<SceneObject>(CurrencyWidget.UiB.CurrencyIcon).RectTransform.ScreenRect;
        Assert.True(withBonus || line.Height > button.Height * 0.4f, "The line did not wrap.");
        Assert.False(list.Overlaps(line), "The list runs into the line.");
        Assert.False(line.Overlaps(button), "The line runs into the button.");
        Assert.False(list.Overlaps(button), "The list runs into the button.");
        Assert.True(title.Max.Y <= MathF.Min(coins.Min.Y, coin.Min.Y), $"The title reaches {title.Max.Y}, into the counters.");
        Assert.True(button.Min.Y >= Ui.Margin, "The button stands in the screen's margin.");
        Assert.True(list.Min.X >= Ui.Margin && list.Max.X <= Screen.Width - Ui.Margin, "The list runs into the screen's margin.");
        Rect? above = null;
        foreach (Transform child in summary.RewardSummaryObjectContainer.Children)
        {
            var row = child.SceneObject.Require<RewardSummaryObject>();
            Rect own = child.SceneObject.RectTransform.ScreenRect;
            Rect picture = row.Background.SceneObject.RectTransform.ScreenRect;
            float gap = row.Text.SceneObject.RectTransform.ScreenRect.Min.X - picture.Max.X;
            Assert.InRange(gap, 8f, 24f);
            Assert.Equal(own.Center.Y, picture.Center.Y, 0.5f);
            Assert.True(above is not Rect last || last.Min.Y - own.Max.Y >= 8f, "Two rows stand closer than 8.");
            above = own;
            if (row.Background.Sprite != cards)
                continue;

            // A fan of cards fills three quarters of its square picture's height: the cards lead the row at its full height,
            // reaching no further than halfway into the gap to the next row, with the type well under them.
            float shown = picture.Height * CardsOfPicture;
            Assert.InRange(shown, own.Height, own.Height + 8f);
            float type = row.Text.SceneObject.Require<Label>().DrawnFontSize;
            Assert.True(type <= 0.62f * own.Height, $"The type of a row {own.Height} high stands {type} high.");
        }

        if (withBonus)
        {
            var offer = summary.Bindings.Get<SceneObject>(Summed.ExtraBonusChoice);
            Assert.True(offer.RectTransform.ScreenRect.Max.X <= Screen.Width - Ui.Margin,
                "The bonus runs into the screen's margin.");
            Rect ribbon = Named(offer.Transform, "Ribbon")!.SceneObject.RectTransform.ScreenRect;
            Assert.True(ribbon.Max.Y <= MathF.Min(coins.Min.Y, coin.Min.Y) - 16f,
                $"The bonus's ribbon reaches {ribbon.Max.Y}, against the counters at {MathF.Min(coins.Min.Y, coin.Min.Y)}.");
        }
    }

    // A long name shrank to fit on its own: the rubber duck's cards stood in small letters between the chair's and the
    // knife's in large ones. The rows of a list share the size at which the longest name fits, in each size of row.
    [Theory]
    [InlineData(3, false)]
    [InlineData(3, true)]
    [InlineData(8, false)]
    public void The_rows_of_a_list_share_the_size_of_type_that_the_longest_name_fits(int rows, bool withLine)
    {
        var (view, summary) = SummaryInHub();
        Sprite cards = Treasure.CardsIcon(ProjectileRarity.Common, 3);
        string[] names = ["Carta de Cadeira", "Cartas de Patinho de borracha", "Cartas de Faca"];
        for (int i = 0; i < rows; i++)
        {
            summary.RewardSummaryObjectPrefab.Instantiate(summary.RewardSummaryObjectContainer).Require<RewardSummaryObject>()
                .SetAssets(new ChestSummaryAsset(cards, cards, names[i % names.Length], 5, 0.5f), i);
        }

        summary.Bindings.Get<OutlinedTextField>(Summed.NoBonusText).Text = withLine ? "Sem bônus desta vez." : "";
        summary.RewardSummaryObjectContainer.SceneObject.Require<SummaryRowSizing>().Fit();
        Layout.Rebuild(view.SceneObject.RectTransform);

        Label[] labels = [.. summary.RewardSummaryObjectContainer.Children.ToArray()
            .Select(child => child.SceneObject.Require<RewardSummaryObject>().Text.SceneObject.Require<Label>())];
        float[] sizes = [.. labels.Select(label => label.DrawnFontSize)];
        Assert.True(sizes.Max() - sizes.Min() < 0.5f, $"The rows' type stands {string.Join(", ", sizes)} high.");
        Assert.All(labels, label => Assert.False(label.Overflows, $"\"{label.Text}\" runs out of its room."));
    }

    // Five rows is what most chests give: with no line under the panel their pictures take the line's room and grow, and
    // they shrink back once a line asks for it.
    [Fact]
    public void A_short_list_with_no_line_under_it_shows_larger_pictures()
    {
        var (view, summary) = SummaryInHub();
        for (int i = 0; i < 5; i++)
            summary.RewardSummaryObjectPrefab.Instantiate(summary.RewardSummaryObjectContainer);
        var line = summary.Bindings.Get<OutlinedTextField>(Summed.NoBonusText);
        var sizing = summary.RewardSummaryObjectContainer.SceneObject.Require<SummaryRowSizing>();
        float Picture()
        {
            sizing.Fit();
            Layout.Rebuild(view.SceneObject.RectTransform);
            var row = summary.RewardSummaryObjectContainer.Children[0].SceneObject.Require<RewardSummaryObject>();
            return row.Background.SceneObject.RectTransform.ScreenRect.Height;
        }

        line.Text = "";
        float alone = Picture();
        line.Text = "No bonus this time.";
        float withLine = Picture();

        Assert.True(alone >= 96f, $"The pictures of a short list stand {alone} high.");
        Assert.True(withLine < alone, "The rows kept their largest size over a line.");
    }

    // Each kind of picture fills its square differently: the part of the square's height that the thing itself stands, as
    // measured in the window at 1920 x 1080. A heap of coins or gems looked small beside the cards, and every picture
    // small beside its words: each thing stands the row's full height, no further than halfway into the gap to the next
    // row, with its middle on the row's and the type close after it.
    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void Every_kind_of_picture_stands_the_rows_full_height(int rows)
    {
        var (view, summary) = SummaryInHub();
        Sprite cards = Treasure.CardsIcon(ProjectileRarity.Rare, 3);
        (Sprite Picture, float Fill)[] pictures =
        [
            (Heap(CurrencyType.Coin), 0.71f),
            (Heap(CurrencyType.Gem), 0.77f),
            (cards, CardsOfPicture),
            (Heap(CurrencyType.AdTicket), 0.85f),
        ];
        for (int i = 0; i < rows; i++)
        {
            var row = summary.RewardSummaryObjectPrefab.Instantiate(summary.RewardSummaryObjectContainer)
                .Require<RewardSummaryObject>();
            Sprite picture = pictures[i % pictures.Length].Picture;
            row.SetAssets(new ChestSummaryAsset(picture, picture == cards ? cards : null, "Coins", 10, 0f), i);
        }

        Test.Step();
        Layout.Rebuild(view.SceneObject.RectTransform);

        for (int i = 0; i < rows; i++)
        {
            Transform child = summary.RewardSummaryObjectContainer.Children[i];
            var row = child.SceneObject.Require<RewardSummaryObject>();
            Rect own = child.SceneObject.RectTransform.ScreenRect;
            Rect picture = row.Background.SceneObject.RectTransform.ScreenRect;
            // A picture smaller than the cards' stands in the middle of the same slot.
            Assert.InRange(row.Text.SceneObject.RectTransform.ScreenRect.Min.X - picture.Max.X, 8f, 32f);
            Assert.Equal(own.Center.Y, picture.Center.Y, 0.5f);
            float shown = picture.Height * pictures[i % pictures.Length].Fill;
            Assert.True(shown >= 0.96f * own.Height && shown <= own.Height + 8f,
                $"Picture {i % pictures.Length} stands {shown} high in a row {own.Height} high.");
        }
    }

    // The summary's gems are the middle heap. Lying flat and wide, three gems filled their square picture only across, and
    // read as a low smear beside the coins' stacks: the heap rises, a large gem on a bed of smaller ones.
    [Fact]
    public void The_gem_heap_rises_rather_than_lying_flat()
    {
        Bounds heap = Treasure.Of(ShopSprites.Gem).Mesh.Bounds;
        Vector3 size = heap.Max - heap.Min;
        Assert.True(size.Y >= 0.72f * size.X, $"The gem heap stands {size.Y} high and {size.X} wide.");
    }

    // The gems of the shop, the summary and the week of gifts are the currency bar's gem blue. Their crowns, which face the
    // picture, were shaded up to the light tone, and under the gloss a heap read as pale silver beside the bar's gem.
    [Fact]
    public void The_gem_heaps_face_the_picture_in_the_currency_bars_blue()
    {
        Vector3 towards = Vector3.Normalize(new Vector3(0f, MathF.Sin(16f * MathF.PI / 180f), MathF.Cos(16f * MathF.PI / 180f)));
        Color gem = Palette.Info.Base;
        foreach (ShopSprites key in (ShopSprites[])[ShopSprites.GemSmall, ShopSprites.Gem, ShopSprites.GemLarge])
        {
            Vector3 sum = Vector3.Zero;
            int seen = 0;
            foreach (Vertex vertex in Treasure.Of(key).Mesh.Vertices)
            {
                if (Vector3.Dot(vertex.Normal, towards) <= 0f)
                    continue;
                sum += vertex.Color.ToVector3();
                seen++;
            }

            Vector3 mean = sum / seen;
            float saturation = (MathF.Max(mean.X, MathF.Max(mean.Y, mean.Z)) - MathF.Min(mean.X, MathF.Min(mean.Y, mean.Z)))
                / MathF.Max(mean.X, MathF.Max(mean.Y, mean.Z));
            float luminance = (0.299f * mean.X) + (0.587f * mean.Y) + (0.114f * mean.Z);
            Assert.True(saturation >= 0.7f && luminance <= gem.Luminance + 0.02f,
                $"The {key} heap faces the picture in {mean}: saturation {saturation:0.00}, brightness {luminance:0.00} by the gem's {gem.Luminance:0.00}.");
        }
    }

    // The shop's gem cards grow as its coins' cards do. The heap of gems stood no taller or wider than the scoop, and fitted
    // to the same square the two read alike: each heap is clearly higher and wider than the one before, with more gems.
    [Fact]
    public void The_shops_gem_heaps_grow_from_card_to_card()
    {
        Vector3[] sizes = [.. new[] { ShopSprites.GemSmall, ShopSprites.Gem, ShopSprites.GemLarge }
            .Select(key => Treasure.Of(key).Mesh.Bounds).Select(heap => heap.Max - heap.Min)];
        for (int i = 1; i < sizes.Length; i++)
            Assert.True(sizes[i].Y >= 1.25f * sizes[i - 1].Y && sizes[i].X >= 1.25f * sizes[i - 1].X,
                $"Heap {i} stands {sizes[i]} by {sizes[i - 1]} before it.");
    }
}
