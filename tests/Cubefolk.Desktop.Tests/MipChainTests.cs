/*
 * Pins down the byte layout and arithmetic of a mip chain: four bytes a pixel, the full image
 * first, then each smaller level straight after it.
 */
namespace Cubefolk.Desktop.Tests;

public class MipChainTests
{
    /// <summary>
    /// Sizes halve rounding down but stop at 1, so 5x1 gives 5, 2, 1: three levels.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(5, 1, 3)]
    [InlineData(192, 112, 8)]
    [InlineData(256, 256, 9)]
    [InlineData(1, 300, 9)]
    public void Levels_halve_down_to_one_pixel(int width, int height, int levels)
    {
        Assert.Equal(levels, MipChain.LevelCount(width, height));
        int bytes = 0;
        for (int w = width, h = height, i = 0; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) bytes += w * h * 4;
        Assert.Equal(bytes, MipChain.Build(new byte[width * height * 4], width, height).Length);
    }

    [Fact]
    public void Each_level_averages_the_blocks_of_the_one_above_and_starts_with_the_image()
    {
        // 4x2: a red block, a blue block; one pixel of the blue block is transparent.
        byte[] r = { 255, 0, 0, 255 }, b = { 0, 0, 255, 255 }, clear = { 0, 0, 0, 0 };
        var image = Concat(r, r, b, b, r, r, b, clear);

        var chain = MipChain.Build(image, 4, 2);

        Assert.Equal(image, chain[..32]);
        // 2x1, then 1x1.
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 0, 191, 191 }, chain[32..40]);
        // Halves round up: red 255 / 2 = 127.5 gives 128, blue 191 / 2 = 95.5 gives 96, alpha (255
        // + 191) / 2 = 223.
        Assert.Equal(new byte[] { 128, 0, 96, 223 }, chain[40..44]);
    }

    [Fact]
    public void An_odd_last_column_is_left_out_as_the_size_rounds_down()
    {
        byte[] white = { 255, 255, 255, 255 }, black = { 0, 0, 0, 255 };

        var chain = MipChain.Build(Concat(black, black, white), 3, 1);

        // Only the two black columns are averaged; counting the white third one would lighten this
        // pixel.
        Assert.Equal(new byte[] { 0, 0, 0, 255 }, chain[12..16]);
    }

    /// <summary>
    /// A 2x2 image needs 16 bytes, and 12 are given.
    /// </summary>
    [Fact]
    public void Pixel_data_of_the_wrong_size_is_refused() =>
        Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[12], 2, 2));

    static byte[] Concat(params byte[][] pixels) => pixels.SelectMany(p => p).ToArray();
}
