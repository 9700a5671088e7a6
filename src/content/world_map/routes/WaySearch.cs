namespace Sondral.Content;

/// <summary>
/// The search for the easiest way across a chart, which keeps its working storage from one way to the next: the
/// whale road is found leg by leg on the first trip to the map, while the town still stands, and storage grown anew
/// for each leg allocated some twenty megabytes more.
/// </summary>
internal sealed class WaySearch(SeaChart chart)
{
    private readonly float[] effort = new float[SeaChart.Cells];
    private readonly int[] previous = new int[SeaChart.Cells];
    private readonly PriorityQueue<int, float> frontier = new();

    /// <summary>From square to square, between the two points themselves, across the chart as it is now.</summary>
    public List<Vector2> FindWay(Vector2 from, Vector2 to)
    {
        var (start, goal) = (SeaChart.CellAt(from), SeaChart.CellAt(to));
        Array.Fill(effort, float.PositiveInfinity);
        (effort[start], previous[start]) = (0, start);
        frontier.Clear();
        frontier.Enqueue(start, 0);
        Span<int> around = stackalloc int[9];
        while (frontier.Dequeue() is var cell && cell != goal)
        {
            SeaChart.Neighbours(cell, around);
            foreach (int next in around)
            {
                float total = effort[cell] + chart.EffortOfStep(cell, next);
                if (effort[next] <= total)
                    continue;
                (effort[next], previous[next]) = (total, cell);
                frontier.Enqueue(next, total + SeaChart.Distance(next, goal));
            }
        }

        List<Vector2> way = [to];
        for (int cell = previous[goal]; cell != start; cell = previous[cell])
            way.Add(SeaChart.Center(cell));
        way.Add(from);
        way.Reverse();
        return way;
    }
}
