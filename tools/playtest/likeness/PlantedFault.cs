namespace Sondral.Playtest;

/// <summary>
/// A thing taken out of a sight, which the window likeness trial must tell from the real window's picture of it: the
/// same picture with the thing not drawn, saved as SIGHT-without-NAME.png.
/// </summary>
/// <param name="Find">The objects to hide, found when the sight is taken.</param>
internal sealed record PlantedFault(string Name, Func<IEnumerable<SceneObject>> Find)
{
    /// <summary>The faults of the paused battle: one tower of each kind, one side tower, the wall and one hero.</summary>
    public static IEnumerable<PlantedFault> InTheBattle() =>
        [
            .. Stage
                .FindAll<Tower>()
                .Where(tower => !tower.IsSideTower())
                .GroupBy(tower => tower.GetType().Name)
                .OrderBy(kind => kind.Key)
                .Select(kind => new PlantedFault(Dashed(kind.Key), () => [kind.First().Object])),
            new("side-tower", () => [Stage.FindAll<Tower>().First(tower => tower.IsSideTower()).Object]),
            new("wall", () => [Stage.Find<Wall>()!.Object]),
            new("hero", () => Stage.FindAll<HeroSquad>().First().Units.Select(unit => unit.Object)),
        ];

    /// <summary>The town's view holds no defence, so its fault is the building nearest the middle of the view.</summary>
    public static IEnumerable<PlantedFault> InTheTown() => [new("building", () => [NearestTheMiddle().Object])];

    public string PictureOf(string sight) => $"{sight}-without-{Name}";

    private static GridBuilding NearestTheMiddle() =>
        Stage
            .FindAll<GridBuilding>()
            .MinBy(building =>
                Vector2.Distance(Camera.Main!.WorldToScreen(building.Object.Position).XY(), Screen.Size / 2)
            )!;

    private static string Dashed(string typeName) =>
        string.Concat(typeName.Select((letter, at) => char.IsUpper(letter) && at > 0 ? $"-{letter}" : $"{letter}"))
            .ToLowerInvariant();
}
