/*
 * Lays out world icons and shared widgets on a canvas of its own, photographs them, then clicks
 * two of them. ShowIcons and ShowWidgets build the two groups, and each hands back the one piece
 * that Play clicks later. The last step opens the rush rules and closes them by their button.
 */
using Icons = Sondral.Content.Icons;

namespace Sondral.Playtest;

/// <summary>Stays at the login window, where the texts have arrived and no game scene is in the way.</summary>
public sealed class ShellPiecesScenario : Scenario
{
    public override string Summary => "World icons in each of their states, the video offers and the shared widgets";

    public override void Play(Player player)
    {
        player.Click(player.Find<PrivacyUI>(limit: 20).acceptButton);
        // Hidden so that the board alone is in the picture.
        player.Find<LoginUI>().SetActive(false);

        var board = Canvas.Create("Pieces", CanvasLayer.Windows);
        board.AddBackdrop().Tinted(Palette.Grass);
        var bubble = ShowIcons(board);
        var offer = ShowWidgets(board);
        player.Wait(2.2f);
        player.Shot("pieces");

        int clicks = 0;
        bubble.SetImageOnClick(() => clicks++);
        player.Click(bubble.btnImage!);
        player.Click(offer.videoButton);
        // The count is read after both clicks, so a click on the offer that also reached the
        // bubble would make it 2 and fail.
        player.Expect(clicks == 1 && !offer.videoButton.Interactable);

        Notices.RushInfo.Create();
        player.Wait(0.5f);
        player.Shot("video-rules");
        player.Click(player.Find<RushInfoWindowUI>().closeButton);
        player.WaitUntil(() => Stage.Find<RushInfoWindowUI>() is null);
    }

    private static IconContainerUI ShowIcons(Rect board)
    {
        float x = 0;
        var stock = Next<IconContainerUI>(WorldIcons.Common);
        stock.SetIconImage(Icons.Wood);
        stock.ShowIcon();
        stock.SetProgressBar(0.7f);
        var ready = Next<IconContainerUI>(WorldIcons.Common);
        ready.ShowHighlight();
        ready.ShowIcon();

        var building = Next<IconContainerUI>(WorldIcons.Common);
        building.StartTimer(3725, null);
        building.StartBuildAnimation();
        // Timer is taken as present here, so StartTimer has to come first.
        building.Timer!.SetDownArrow(true);
        var upgrading = Next<IconContainerUI>(WorldIcons.Common);
        upgrading.StartTimer(90, null);
        upgrading.StartUpgradeAnimation();

        var pointer = Next<TargetPoint>(Assets.Require<Template>("UI/Town/BuildingIcons/CON_TargetPoints"));
        pointer.Object.LocalScale /= 2;
        pointer.ShowIcon();
        var health = Next<HealthBarUI>(Assets.Require<Template>(HealthBarUI.TemplatePath));
        health.SetClassSprite(Icons.Warrior);
        health.UpdateHealth(0.6f);
        return stock;

        // x grows before it is used, so the pieces stand at 260, 520 and so on up to 1560 for the
        // sixth, and the order of the calls is the order from left to right.
        T Next<T>(Template template)
            where T : Component => template.Create<T>(board).At(Anchor.BottomLeft, x += 260, 820);
    }

    private static VideoRewardUI ShowWidgets(Rect board)
    {
        var row = board.AddRow(50).At(Anchor.Center, 0, 0, 1800, 320);
        var offer = row.AddVideoOffer(AdsManager.VideoRewardType.WaveReward);
        offer.Show(essence: 320, gold: 12400, food: 0, multiplier: 2, () => { });
        row.AddMiniVideoOffer(AdsManager.VideoRewardType.CityReward).Show(0, 0, 0, multiplier: 3, () => { });
        row.AddVideoRushButton().availableVideoRewardTxt.Text = "x2";
        row.AddClaimButton().SetButton(true, "Claim");
        row.AddFilterButton(Icons.Healer).SetSelected();
        return offer;
    }
}
