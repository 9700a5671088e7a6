namespace Sondral.Playtest;

// Building and improving the defences between waves.
public sealed partial class Player
{
    public TowerBase Slot(int id) => Battle.WaveBattlefield.GetTowerBase(id)!;

    public Tower TowerOn(int slot) => Slot(slot).TowerBuilt!;

    /// <summary>Clicks a slot or a defence, with no other menu in the way, and gives the menu that opens.</summary>
    public T OpenMenu<T>(Component defence)
        where T : DefenceMenu
    {
        CloseMenu();
        Visit(defence);
        return Find<T>();
    }

    public void CloseMenu()
    {
        if (Stage.Find<DefenceMenu>() is not null)
            Hit(Key.Escape);
        WaitUntil(() => Stage.Find<DefenceMenu>() is null);
    }

    /// <summary>Buys a tower. Its menu is left open on the countdown.</summary>
    public Tower BuyTower(int slot, TowerType type)
    {
        var menu = OpenMenu<TowerBuildUI>(Slot(slot));
        Click(menu.towerButtons[Array.IndexOf(TowerBuildUI.towerTypes, type)].Button);
        Click(menu.startButton);
        return TowerOn(slot);
    }

    /// <summary>Pays the open menu's job off with gems, which must cost what the button says.</summary>
    public void RushMenu()
    {
        var menu = Find<DefenceMenu>();
        var button = PointOn(menu.rushButton.Object);
        var (gems, price) = (CurrencyManager.Instance.Gems.Amount, menu.gemsCost.Text);
        Click(button);
        WaitUntil(() => !menu.Exists());
        ExpectEqual(price, $"{gems - CurrencyManager.Instance.Gems.Amount}");
    }

    /// <summary>Watches the video that a rush page offers, to its end.</summary>
    public void WatchVideo(JobUI panel)
    {
        int watched = Progress.VideoReward.DailyVideoCount;
        Click(panel.rushVideoRewardButton.videoRushButton);
        WaitUntil(() => Progress.VideoReward.DailyVideoCount > watched, 20);
    }

    private static readonly Vector3[] FootOffsets =
    [
        new(0.5f, 0.2f, 0),
        new(-0.5f, 0.2f, 0),
        new(0, 0.2f, 0.5f),
        new(0, 0.2f, -0.5f),
    ];

    /// <summary>Clicks a defence whose job is ready. That must finish the job, free its builder and open no menu.</summary>
    public void Collect(Component defence)
    {
        CloseMenu();
        int free = BuildersManager.Instance.FreeBuildersAmount;
        BringIntoView(defence.Object);
        var pixel = Reach(() => FinishingAim(defence), Patience, $"the foot or the icon of \"{defence.Object}\"");
        Click(pixel);
        Await(
            () => BuildersManager.Instance.FreeBuildersAmount == free + 1,
            Patience,
            () => $"the click at {pixel}, on \"{View.TouchController.Pick(pixel)?.Object}\", to free a builder"
        );
        Expect(Stage.Find<DefenceMenu>() is null, "no menu to open on the click that finishes a job");
        ExpectAgreement();
    }

    /// <summary>
    /// A pixel at its foot, since the icon bounces over the rest of it, where the click picks it and not a guard or an
    /// enemy who stands in front of it. Where the bounce reaches over all of it, or neighbours hide it, the icon.
    /// </summary>
    private Aim FinishingAim(Component defence)
    {
        var foot = FootOffsets
            .Select(offset => Aim.At(defence.Object.Position + offset))
            .FirstOrDefault(aim => aim.Pixel is { } seen && IsPicked(defence.Object, seen));
        return foot.Pixel is not null ? foot : Aim.At(ReadyIconOf(defence));
    }

    private bool IsPicked(SceneObject defence, Vector2 pixel) =>
        View.TouchController.Pick(pixel)?.Object.IsWithin(defence) == true;

    private static SceneObject ReadyIconOf(Component defence) =>
        (
            defence switch
            {
                Tower tower => tower.IconContainer,
                Fortification fortification => fortification.IconContainer,
                _ => throw new ArgumentException($"\"{defence.Object}\" has no job icon.", nameof(defence)),
            }
        )
            .btnImage
            ?.Object
        ?? throw new InvalidOperationException($"The icon of \"{defence.Object}\" has no button.");
}
