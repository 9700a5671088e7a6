namespace Sondral.Client;

/// <summary>The picture of a tower kind at a level, which the menus show.</summary>
public static class TowerPreview
{
    public static Sprite? Of(DataRow level) => LevelModels.Preview(level.GetValue(DataMap.TOWER_BASE.UNIT));
}
