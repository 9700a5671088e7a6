namespace Sondral.Client;

/// <summary>Keeps a walker in the streets for every hero who has nothing else to do.</summary>
public sealed class WalkerManager
{
    /// <summary>Shared by all walkers, so that a refresh reaches them at once.</summary>
    private readonly List<Vector3> possibleDestinations = [];
    private SceneObject? parent;

    public NavSurface? Navmesh { get; init; }
    public List<HeroWalker> Walkers { get; } = [];

    public void RefreshNavMesh(RoadManager roads, SceneObject walkersParent, TileGrid tileGrid)
    {
        parent = walkersParent;
        if (Navmesh.OrNull() is { } streets)
            roads.SurveyWalkways(streets);
        possibleDestinations.Clear();
        foreach (var tile in roads.Roads)
        {
            if (tile.PossibleDestinationOfWalker)
                possibleDestinations.Add(tileGrid.GetCenterPositionForTile(tile));
        }
        UpdateWalkers();
    }

    public void UpdateWalkers()
    {
        if (!parent.Exists())
            return;
        foreach (var hero in HeroFactory.HeroList)
        {
            // The roster is rebuilt now and then, and a walker must follow the hero's present record.
            if (Walkers.Find(walker => walker.Hero.HeroDataId == hero.HeroDataId) is { } walking)
                walking.Hero = hero;
            else if (IsIdle(hero) && possibleDestinations.Count > 0)
                Spawn(hero, parent);
        }
        foreach (var walker in Walkers.FindAll(walker => !IsIdle(walker.Hero)))
        {
            Walkers.Remove(walker);
            walker.DestroyObject();
        }
    }

    private static bool IsIdle(Hero hero) => hero.HeroProgress.State == HeroState.available;

    private void Spawn(Hero hero, SceneObject under)
    {
        var walker = HeroFactory.SpawnHeroWalker(hero, Rng.Pick(possibleDestinations), under);
        walker.Destinations = possibleDestinations;
        Walkers.Add(walker);
    }
}
