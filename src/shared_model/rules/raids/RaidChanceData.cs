namespace Sondral;

/// <summary>A raid's chance in percent and the two battle powers behind it.</summary>
public record struct RaidChanceData(int ChanceOfSuccess, int PlayerBP, int EnemyBP);
