namespace Sondral;

/// <summary>Each member names a row of "formula_variables".</summary>
public enum StatsHeroVariables
{
    DEF_Reduc,
    ATK_BASE,
    DEF_BASE,
    HP_BASE,
    MAG_BASE,
    STR_DIF,
    DEX_DIF,
    CON_DIF,
    WIS_DIF,
}
