namespace Sondral.TableGen;

/// <summary>The trees and boulders of the town, numbered outwards from the hall: the farther, the dearer.</summary>
public static class TownObstacles
{
    private const int Count = 24;

    public static Sheet Sheet()
    {
        var sheet = TableGen.Sheet.Table(DataMap.TN_TOWN_OBSTACLE, "ID COST TIME");
        for (var step = 0; step < Count; step++)
            sheet.Add(step + 1, Round.Price(30 * Math.Pow(1.24, step)), Round.Seconds(10 * Math.Pow(1.24, step)));
        return sheet;
    }
}
