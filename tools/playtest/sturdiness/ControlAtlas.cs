namespace Sondral.Playtest;

/// <summary>
/// Where the controls of the real program stand at one size of its window, as the programs that print them have seen
/// them, for copies that run as shipped and print nothing of their controls. Such a copy cannot tell which window is
/// open, so it keeps off every place where a way out has ever shown, and aims at places where any control has.
/// </summary>
internal sealed class ControlAtlas
{
    /// <summary>Enough places to span the windows of a late save, few enough that the newest are met often.</summary>
    private const int PlacesRemembered = 400;

    private readonly Lock gate = new();
    private readonly List<string> places = [];
    private readonly HashSet<string> waysOut = [];
    private readonly Dictionary<string, string> lastPlaceOf = [];

    public int WaysOutKnown
    {
        get
        {
            lock (gate)
                return waysOut.Count;
        }
    }

    /// <param name="isWayOut">Whether the control quits, resets or leads to the windows that do.</param>
    public void Note(string name, string place, bool isWayOut)
    {
        lock (gate)
        {
            lastPlaceOf[name] = place;
            if (isWayOut)
            {
                waysOut.Add(place);
                return;
            }
            places.Remove(place);
            places.Add(place);
            if (places.Count > PlacesRemembered)
                places.RemoveAt(0);
        }
    }

    /// <summary>Where a control of that name showed last, if one has.</summary>
    public string? PlaceOf(string name)
    {
        lock (gate)
            return lastPlaceOf.GetValueOrDefault(name);
    }

    /// <summary>A place where some control has shown, if any has.</summary>
    public string? AnyPlace(Random random)
    {
        lock (gate)
            return places.Count == 0 ? null : places[random.Next(places.Count)];
    }

    public bool IsNearAWayOut((int X, int Y) pixel, Func<(int X, int Y), (int X, int Y), bool> isWithinReach)
    {
        lock (gate)
            return waysOut.Any(place => isWithinReach(RealProgram.Pixel(place), pixel));
    }
}
