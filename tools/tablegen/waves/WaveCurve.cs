namespace Sondral.TableGen;

/// <summary>
/// Derives each wave from the defences that a steady player has by then. Enemies grow stronger as the towers level,
/// so a warrior always takes about seven arrows, and more numerous as towers and heroes are added.
/// </summary>
public static class WaveCurve
{
    /// <summary>
    /// The share of the defenders' time that a wave would fill if all could strike throughout. They cannot, as each
    /// covers only some lanes: at a half the expected defences hold, and half of them do not.
    /// </summary>
    private const double Pressure = 0.5;

    /// <summary>
    /// More of it while the heroes run ahead of the towers. Shared among six heroes, the essence that the waves pay
    /// keeps them two or three levels above the towers from wave 30 to 150, and the lead is gone by wave 170.
    /// </summary>
    private const double EarlyPressure = 0.2;

    /// <summary>The fighting that goes on after the last squad has set out.</summary>
    private const double TailSeconds = 12;

    private const double TowerLevelsPerWave = 0.3;
    private const int DefenderSlots = 4;

    /// <summary>Each run of ten opens gently and ends with its hardest wave, as the boss comes on top.</summary>
    private static readonly double[] Rhythm = [0.88, 0.92, 0.96, 1, 1.05, 0.95, 0.98, 1.02, 1.05, 1];

    public static double TowerLevel(int wave) => 1 + TowerLevelsPerWave * (wave - 1);

    public static double Difficulty(int wave)
    {
        var level = TowerLevel(wave);
        var specialised = Ramp(level, DefenceCurve.TopBaseLevel, DefenceCurve.TopBaseLevel + 8);
        var leniency = Math.Min(1, 0.1 + 0.225 * wave);
        return DefenceCurve.Strength(level) * (1 + (Towers.SpecialisationGain - 1) * specialised) * leniency;
    }

    /// <summary>
    /// The seconds over which the squads set out: half a minute at first, a minute and a half in the end.
    /// </summary>
    public static double Seconds(int wave) => 24 + 66 * (1 - Math.Exp(-wave / 70.0));

    /// <summary>The summed cost of a wave's squads.</summary>
    public static double Budget(int wave)
    {
        var defenderSeconds = Defenders(wave) * (Seconds(wave) + TailSeconds);
        var pressure = Pressure + EarlyPressure * (Ramp(wave, 8, 16) - Ramp(wave, 30, 170));
        return pressure * Rhythm[(wave - 1) % Rhythm.Length] * defenderSeconds * CostFelledPerSecond();
    }

    public static int Essence(int wave) => 40 + 12 * wave;

    /// <summary>
    /// Towers and heroes, counted alike. A new slot counts in full only once its tower can have caught up.
    /// </summary>
    private static double Defenders(int wave)
    {
        var towers = TowerSlots.Field.Sum(slot => Ramp(wave, slot.Wins, 2 + 1.15 * slot.Wins));
        var heroes = 1 + (DefenderSlots - 1) * Ramp(wave, 2, 26);
        var sideTowerHeroes = 2 * Ramp(wave, 2 * TowerSlots.SideTowerWins, 60);
        return towers + heroes + sideTowerHeroes;
    }

    /// <summary>What an archer tower fells of the warriors of its day.</summary>
    private static double CostFelledPerSecond()
    {
        var (archer, warrior) = (Towers.Archer, Enemies.Warrior);
        var damage = archer.Attack * 2 * archer.Attack / (2 * archer.Attack + warrior.Defense);
        return damage * archer.Rate / warrior.Health * warrior.Cost;
    }

    private static double Ramp(double value, double from, double to) => Math.Clamp((value - from) / (to - from), 0, 1);
}
