namespace Sondral.Playtest;

/// <summary>
/// How alike two pictures of one state are, block by block. The world lives on between the two takes, so that a
/// walker, a wave or a cloud has moved a little; a thing drawn or not drawn, or a wrong blend, changes whole blocks.
/// </summary>
internal sealed record Likeness(double DifferingShare, double MeanLevels)
{
    /// <summary>The side of a block in pixels: about a tower's roof at 1280 by 720.</summary>
    public const int Block = 16;

    /// <summary>A block differs where the mean of one of its channels differs by more than this many levels.</summary>
    public const int LevelsApart = 40;

    public static Likeness Of(Picture first, Picture second)
    {
        if ((first.Width, first.Height) != (second.Width, second.Height))
            throw new PlaytestFailure(
                $"The pictures are {first.Width}x{first.Height} and {second.Width}x{second.Height} pixels."
            );
        var (differing, levels, blocks) = (0, 0.0, 0);
        for (int top = 0; top + Block <= first.Height; top += Block)
        {
            for (int left = 0; left + Block <= first.Width; left += Block)
            {
                int apart = Apart(first, second, left, top);
                (differing, levels, blocks) = (differing + (apart > LevelsApart ? 1 : 0), levels + apart, blocks + 1);
            }
        }
        return new Likeness((double)differing / blocks, levels / blocks);
    }

    public override string ToString() =>
        $"{DifferingShare:P1} of the blocks differ by over {LevelsApart} levels, {MeanLevels:0.0} levels on average";

    /// <summary>The most that the means of one channel of the block differ by.</summary>
    private static int Apart(Picture first, Picture second, int left, int top)
    {
        Span<int> sums = stackalloc int[3];
        for (int y = top; y < top + Block; y++)
        {
            for (int x = left; x < left + Block; x++)
            {
                int at = (y * first.Width + x) * 4;
                for (int channel = 0; channel < 3; channel++)
                    sums[channel] += first.Pixels[at + channel] - second.Pixels[at + channel];
            }
        }
        int most = 0;
        foreach (int sum in sums)
            most = Math.Max(most, Math.Abs(sum) / (Block * Block));
        return most;
    }
}
