namespace Sondral;

/// <summary>The favour of the war under way, which won waves earn and the war's gifts are claimed with.</summary>
public static class WarFavor
{
    public static int PerWin =>
        DataManager.GetTable(DataMap.TN_WAVES_VAR).GetInt("warFavorValue", DataMap.WAVES_VAR.VALUE);
}
