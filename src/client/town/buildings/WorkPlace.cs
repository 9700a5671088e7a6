namespace Sondral.Client;

/// <summary>Where someone works at a building, and how.</summary>
public sealed record WorkPlace(
    VillagerType Worker,
    SceneObject Place,
    BuildingInstance.AnimationPack Animations,
    Template? Tool = null
);
