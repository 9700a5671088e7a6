namespace Sondral;

/// <summary>Describes a hero that has no stored record, such as an enemy of a <see cref="Battle"/>.</summary>
public record struct HeroConfiguration(
    string heroId,
    int level,
    ItemProgress? mainWeapon = null,
    ItemProgress? secondaryWeapon = null,
    ItemProgress? leftRing = null,
    ItemProgress? rightRing = null,
    ItemProgress? necklace = null
);
