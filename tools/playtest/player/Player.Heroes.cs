namespace Sondral.Playtest;

// Choosing heroes and looking after them.
public sealed partial class Player
{
    public MainUI Hud => Find<MainUI>();

    public static Hero Hero(string dataId) => HeroFactory.HeroList.GetHeroWithDataId(dataId)!;

    /// <summary>Clicks a hero's tile in the open picker.</summary>
    public void PickHero(string dataId) =>
        Click(
            Find<HeroAvatarUI>(tile =>
                tile.heroNickName.Text == VantorLocalization.Instance.GetHeroName(Hero(dataId))
            ).button
        );

    /// <summary>From the HUD, through the picker.</summary>
    public SelectedHeroUI OpenHero(string dataId)
    {
        Click(Hud.heroButton);
        PickHero(dataId);
        return Find<SelectedHeroUI>();
    }

    /// <summary>Back through the picker to the HUD.</summary>
    public void CloseHero()
    {
        Click(Find<SelectedHeroUI>().backButton);
        Click(Find<HeroSelectorUI>().backButton);
    }

    public void PickItem(ItemGrid grid, string dataId) =>
        Click(grid.Tiles.First(tile => tile.Item!.ItemProgress.BaseProgress.DataId == dataId).itemButton);

    /// <summary>Opens a dropdown and clicks one of its rows.</summary>
    public void PickOption(Dropdown dropdown, int index)
    {
        Click(dropdown);
        WaitUntil(() => dropdown.IsOpen);
        Click(dropdown.Object.AllInChildren<Toggle>()[index]);
        WaitUntil(() => dropdown.Value == index);
    }
}
