/*
 * Checks that pictures painted at the same time come out byte for byte like those painted in turn,
 * that fading a lone stroke as a whole matches fading its colour, and that broken markup is
 * reported rather than thrown. Render returns just the pixels, while Paint also tells through its
 * out flag whether the markup could be read.
 */
namespace Quorvix.Engine.Desktop.Tests.Drawing;

public sealed class SvgRasterTests
{
    private const string Drop = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1">
        <stop offset="0" stop-color="#A8F56E"/><stop offset="1" stop-color="#2F9A1E"/></linearGradient></defs>
        <path d="M64 10 C78 34 104 54 104 80 A40 38 0 0 1 24 80 C24 54 50 34 64 10Z" fill="url(#g)" stroke="#24124D" stroke-width="7"/></svg>
        """;

    private const string Word = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 64"><text x="8" y="48" font-weight="900" font-size="44"
        fill="#FFD23F" stroke="#24124D" stroke-width="5">KRAKK!</text></svg>
        """;

    [Fact]
    public void Pictures_painted_on_many_threads_at_once_are_those_painted_one_at_a_time()
    {
        (string Markup, int Width, int Height)[] pictures = [(Drop, 43, 43), (Word, 320, 128), (Drop, 96, 96)];
        byte[][] alone = [.. pictures.Select(picture => SvgRaster.Render(picture.Markup, picture.Width, picture.Height))];
        // Blank pictures would match each other too, so each reference must hold some paint before
        // it is compared with.
        Assert.All(alone, pixels => Assert.Contains(pixels, level => level > 0));

        var painted = new byte[48][];
        // Neighbouring turns differ in markup and size, so state leaking between threads would
        // show. Each turn writes its own slot, which needs no lock, and the 48 turns give each
        // picture 16.
        Parallel.For(0, painted.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
        {
            var (markup, width, height) = pictures[i % pictures.Length];
            painted[i] = SvgRaster.Paint(markup, width, height, out bool readable);
            Assert.True(readable);
        });

        for (int i = 0; i < painted.Length; i++)
            Assert.Equal(alone[i % pictures.Length], painted[i]);
    }

    [Theory]
    [InlineData("stroke-linecap=\"round\"")]
    [InlineData("stroke-linecap=\"square\" stroke-linejoin=\"miter\"")]
    public void A_faded_stroke_keeps_its_ends_and_corners_whole(string ends)
    {
        const string Stroke = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><path d="M38 80 Q38 66 48 54 M60 100 L90 90 L60 80"
            fill="none" stroke="#FFFFFF" stroke-width="7" ENDS FADE="0.75"/></svg>
            """;
        // FADE stands where an attribute's name belongs, so the same 0.75 becomes either opacity
        // or stroke-opacity.
        string Faded(string how) => Stroke.Replace("ENDS", ends).Replace("FADE", how);

        // Fading a lone stroke as a whole is fading its colour.
        byte[] whole = SvgRaster.Render(Faded("opacity"), 512, 512);
        byte[] colour = SvgRaster.Render(Faded("stroke-opacity"), 512, 512);

        Assert.Contains(whole, level => level > 0);
        // Bytes subtract as ints, so a difference may be negative; one level either way is left
        // for rounding.
        Assert.All(whole.Zip(colour), pair => Assert.InRange(pair.First - pair.Second, -1, 1));
    }

    [Fact]
    public void Markup_that_is_no_picture_paints_nothing_and_says_so()
    {
        byte[] pixels = SvgRaster.Paint("<svg", 8, 8, out bool readable);
        Assert.False(readable);
        // Even unreadable markup gives a full-sized buffer, here 256 bytes at four a pixel.
        Assert.Equal(8 * 8 * 4, pixels.Length);
        Assert.All(pixels, level => Assert.Equal(0, level));
    }
}
