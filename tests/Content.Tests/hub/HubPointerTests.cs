namespace Quorvix.Pelmora.Content.Tests;

public sealed class HubPointerTests : BulletScreenFixture
{
    // The hand that shows a first evolution waiting bobs up at the bullets tile from below: at the top of its swing its
    // fingertip stays under the tile's word, even a one-glyph one, and at the bottom it is still on the tile.
    [Fact]
    public void The_bullets_tiles_hand_keeps_under_its_word_over_a_whole_swing()
    {
        Give(Projectile.Chair, level: 0, cards: 5);
        Wallet.EarnCurrency(CurrencyType.Coin, 200);
        TranslationTable.Current.SetLanguage("ja");
        var hub = (HubView)Views.Require<IHubView>();
        hub.ForceRefresh();
        Test.Run(1.5f);

        SceneObject marker = hub.Bindings.Get<SceneObject>(HubView.UiB.BulletUpgradeOnboarding);
        SceneObject tile = hub.Bindings.Get<SceneObject>(HubView.UiB.BulletLibraryWidget);
        Rect word = tile.FindAllInChildren<LocalizedText>().Single(text => text.Term == "Views/Hub/Bullets").SceneObject.RectTransform.ScreenRect;
        Image hand = Assert.Single(marker.FindAllInChildren<Image>(), image => image.SceneObject.Transform.Parent?.SceneObject.Name == "Hand");
        (float highest, float lowest) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int frame = 0; frame < 60; frame++)
        {
            Test.Step(1);
            // The fingertip stands up and to the left of the picture's middle, by the same share of its size however it bobs.
            float fingertip = hand.RectTransform.ScreenRect.Center.Y + (0.4f * hand.RectTransform.Rect.Height);
            (highest, lowest) = (MathF.Max(highest, fingertip), MathF.Min(lowest, fingertip));
        }

        Assert.True(highest < word.Min.Y, $"The fingertip rises to {highest}, into the word over {word.Min.Y}.");
        Assert.True(lowest > tile.RectTransform.ScreenRect.Min.Y, $"The fingertip sinks to {lowest}, off the tile.");
    }
}
