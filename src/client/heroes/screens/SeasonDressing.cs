namespace Sondral.Client;

/// <summary>Lays snow on a window's own stage when the stored season is winter, as it is when none is stored.</summary>
public sealed class SeasonDressing : Component
{
    private const int Summer = 0;
    private const int Winter = 1;

    public required Renderer[] scenery;

    protected override void OnCreate()
    {
        int season = Settings.GetInt("activeSeason", Winter);
        if (season is not (Summer or Winter))
            return;
        foreach (var piece in scenery)
            (piece.Overrides ??= new MaterialValues()).Set(MaterialKeys.Winter, season);
    }
}
