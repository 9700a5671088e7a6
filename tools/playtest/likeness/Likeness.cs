namespace Sondral.Playtest;

/// <summary>
/// How alike two pictures of one state are, block by block. The world lives on between the two takes, so that a
/// walker, a raider or a cloud has moved a little: a block is alike where the other picture holds a block of the same
/// colours within a short reach of it. A thing drawn in one picture and not in the other has nothing like it near,
/// either way round, and so changes whole blocks.
/// </summary>
/// <param name="Differing">The blocks that differ.</param>
/// <param name="Blocks">All blocks of the picture.</param>
internal sealed record Likeness(int Differing, int Blocks)
{
    /// <summary>The side of a block in pixels: a third of a tower at 1280 by 720, about a hero.</summary>
    public const int Block = 16;

    /// <summary>
    /// A block differs where its pixels lie this many levels apart on average from those of every block within reach
    /// in the other picture, once a window's backdrop has been taken off.
    /// </summary>
    public const int LevelsApart = 30;

    /// <summary>How far the world may have moved on between the takes, in pixels, and in what steps it is sought.</summary>
    private const int Reach = 24,
        Step = 4;

    public static Likeness Of(Picture first, Picture second, float dimming = 0)
    {
        var scores = Scores(first, second, dimming);
        return new Likeness(scores.Count(score => score > LevelsApart), scores.Length);
    }

    /// <summary>How far each block lies from the nearest like it in the other picture, either way round, in levels
    /// of the world without the backdrop.</summary>
    public static double[] Scores(Picture first, Picture second, float dimming = 0)
    {
        if ((first.Width, first.Height) != (second.Width, second.Height))
            throw new PlaytestFailure(
                $"The pictures are {first.Width}x{first.Height} and {second.Width}x{second.Height} pixels."
            );
        var (columns, rows) = (first.Width / Block, first.Height / Block);
        var scores = new double[columns * rows];
        Parallel.For(
            0,
            scores.Length,
            block =>
            {
                var (left, top) = (block % columns * Block, block / columns * Block);
                double apart = Math.Max(Nearest(first, second, left, top), Nearest(second, first, left, top));
                // A backdrop of alpha a over the world leaves 1 - a of each difference.
                scores[block] = apart / (1 - dimming);
            }
        );
        return scores;
    }

    public override string ToString() =>
        $"{Differing} of {Blocks} blocks differ by over {LevelsApart} levels from every block near them";

    /// <summary>How near the block of one picture comes to a block within reach in the other.</summary>
    private static double Nearest(Picture one, Picture other, int left, int top)
    {
        double nearest = double.MaxValue;
        for (int dy = -Reach; dy <= Reach; dy += Step)
        {
            for (int dx = -Reach; dx <= Reach; dx += Step)
            {
                var (x, y) = (left + dx, top + dy);
                if (x >= 0 && y >= 0 && x + Block <= one.Width && y + Block <= one.Height)
                    nearest = Math.Min(nearest, Apart(one, left, top, other, x, y));
            }
        }
        return nearest;
    }

    /// <summary>The mean over the block's pixels of how far the two pictures' channels lie apart.</summary>
    private static double Apart(Picture one, int left, int top, Picture other, int x, int y)
    {
        long sum = 0;
        for (int row = 0; row < Block; row++)
        {
            int from = ((top + row) * one.Width + left) * 4;
            int to = ((y + row) * other.Width + x) * 4;
            for (int column = 0; column < Block * 4; column++)
                sum += Math.Abs(one.Pixels[from + column] - other.Pixels[to + column]);
        }
        return sum / (3.0 * Block * Block);
    }
}
