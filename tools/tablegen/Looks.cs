namespace Sondral.TableGen;

/// <summary>The models that something wears as it levels, by the level at which each first shows.</summary>
public sealed class Looks(params int[] firstLevels)
{
    /// <summary>The number of the model at a level, from 0.</summary>
    public int At(int level) => firstLevels.Count(first => first <= level) - 1;

    /// <summary>How far a level has come through its model's levels, from 0 up to but not including 1.</summary>
    public double Progress(int level, int topLevel)
    {
        var look = At(level);
        var end = look + 1 < firstLevels.Length ? firstLevels[look + 1] : topLevel + 1;
        return (double)(level - firstLevels[look]) / (end - firstLevels[look]);
    }
}
