namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The word of a match's banner, tilted as it is, stands over the ribbon's quip in every language.</summary>
public sealed class BannerLayoutTests : InTheHub
{
    // The Russian "ПОРАЖЕНИЕ" and "ПОБЕДА!", and the German "NIEDERLAGE", are far wider than the English words: the tilt
    // dropped their left end, and the tails of the Д, onto the quip.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("fr")]
    public void The_word_of_a_banner_stays_clear_of_the_ribbons_line(string language)
    {
        Transform screen = null!;
        using (MatchInterfaceIn(language))
        {
            foreach (BannerType kind in (BannerType[])[BannerType.Winner, BannerType.Defeated])
            {
                BannerLocator.Service.Prompt(kind);
                Test.Run(1.5f);
                Layout.Flush();
                BannerWidget banner = SceneLoader.FindAll<BannerWidget>().Single(shown => shown.Banner == kind);
                screen = banner.Transform;
                var word = (RectTransform)banner.Transform.FindDescendant("Word")!;
                Label quip = banner.Transform.FindDescendant("Line")!.SceneObject.FindInChildren<Label>()!;

                // The word's line, which leaves room below for the letters that hang, at its lowest corner.
                Rect box = word.Rect;
                float lowest = ((Vector2[])[box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)])
                    .Min(corner => Height(word, corner));
                var line = (RectTransform)quip.Transform;
                float top = Height(line, new Vector2(0f, line.Rect.Max.Y));
                string text = word.SceneObject.Require<Label>().Text;
                Assert.True(lowest >= top, $"\"{text}\" reaches {top - lowest:0} px down into the line \"{quip.Text}\".");
                Test.Run(2f);
            }
        }

        float Height(RectTransform part, Vector2 point) =>
            screen.PointToLocal(part.PointToWorld(new Vector3(point, 0f))).Y;
    }
}
