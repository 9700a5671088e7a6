/*
 * Builds the interface trees for a city's panel, a raid's status, a short notice, the graded
 * reward and the defeat. Register hands the builders over uncalled, each under the path by which
 * its template is known. A builder lays out its controls first and then gives them to one
 * controller component, so the controller's fields are the only link between layout and behaviour.
 * What the controls show and do afterwards is up to that component.
 */
namespace Sondral.Content;

/// <summary>The small windows of the world map, and the end of a lost raid.</summary>
public static class MapPanels
{
    public static void Register()
    {
        Assets.AddTemplate(MapUIManager.CITY_UI, CityPanel);
        Assets.AddTemplate(MapUIManager.RaidStatusPath, RaidStatus);
        Assets.AddTemplate(MapUIManager.RaidInfoPath, Valour);
        Assets.AddTemplate(InvasionManager.DefeatPath, Defeat);
        Assets.AddTemplate(RaidClaimRewardUI.TemplatePath, GradedSpoils);
    }

    private static Rect CityPanel()
    {
        var root = Canvas.Create("CNV_enemyCity", CanvasLayer.Windows);
        // The holder has no size and starts hidden, and the panel and its arrow hang from it, so
        // showing or moving this one object does the same to all of them. CityUI sits on the root
        // instead, outside what is hidden.
        var holder = new Rect("Over the city", root).Sized(0).Hidden();
        var panel = holder.AddPanel(Skin.Panel).At(Anchor.Bottom, 0, -40, 400, 186);
        panel.Add<PopIn>();
        var tail = panel.AddIcon(Sprites.Get("shell/arrow"), 56).CenteredOn(Anchor.Bottom, 0, -18);
        tail.Object.LocalAngles = new Vector3(0, 0, -90);
        var invade = panel.AddButton(Tone.Green, icon: Icons.Weapons).Named("Invade").At(Anchor.Bottom, 0, 32);
        invade.Interactable = false;
        // The map tutorial is spread over several canvases: number 4 is here, 5, 6, 7 and 9 are in
        // the dispatch window, 8 is in the party selection and 10 is on the raiding party.
        // Renumbering one means checking the others.
        root.Add(
            new CityUI
            {
                mainContainer = holder,
                cityName = panel.AddRibbon().At(Anchor.Top, 0, 30, 460, 84).Label,
                invadeButton = invade,
                buttonText = invade.Label,
                tutorialStepGroup = root.Tutorial(TutorialType.MAP_TUTORIAL).Point(4, invade).Group,
            }
        );
        return root;
    }

    private static Rect RaidStatus()
    {
        var root = Canvas.Create("CNV_RaidRush", CanvasLayer.Windows);
        var panel = root.AddPanel(Skin.Panel).At(Anchor.Bottom, 0, 40, 740, 290);
        panel.Add<PopIn>();
        var actions = panel.AddRow(28).AlongBottom(124, 36);
        var rush = actions.AddPriceButton(Tone.Violet, Icons.Gem, "common_rush");
        // Kept in a local because the close button below needs its Hide. The video button is made
        // inside this initializer, after the rush button, and so follows it in the row.
        var status = root.Add(
            new RaidUI
            {
                cityName = panel.AddRibbon().At(Anchor.Top, 0, 30, 460, 84).Label,
                timeText = panel.AddAmount(Icons.Timer).At(Anchor.Top, 0, -66).Label,
                rushButton = rush,
                gemsText = rush.Price.Label,
                videoRewardButton = actions.AddVideoRushButton(),
                tutorialStepGroup = root.StepGroup(),
            }
        );
        panel.AddCloseButton().CenteredOn(Anchor.TopRight, -16, -16).OnClick(status.Hide);
        return root;
    }

    private static Rect Valour() =>
        Notices.Reading(
            "CNV_raidInfo",
            (title, text, close) =>
                new RaidInfoWindowUI
                {
                    titleText = title,
                    descriptionText = text,
                    closeButton = close,
                }
        );

    private static Rect GradedSpoils()
    {
        var window = Windows.Create("CNV_RaidClaimReward", 1060, 560, layer: CanvasLayer.Popups);
        // With the close button hidden, the accept button below is the only one that this window
        // offers.
        window.Close.Hidden();
        // The 120 left free at the bottom holds the accept button, which reaches up to 4 + 92 =
        // 96.
        var tiles = window.Body.AddPanel(Skin.Parchment).Filling(0, 0, 0, 120).AddRow(32);
        // The tuple is evaluated from left to right, which sets the order of the tiles in the row.
        // The chest starts without a picture, and its image and frame go to the controller along
        // with the grade colours, listed from S down to C.
        var (gold, favor, chest) = (Tile(Icons.Gold), Tile(Icons.Favor), Tile(null));
        window.Root.Add(
            new RaidClaimRewardUI
            {
                TitleText = window.Title,
                GoldAmmount = gold.Amount,
                FavorAmmount = favor.Amount,
                ChestContainer = chest.Object,
                ChestImage = chest.Picture,
                ChestFrame = chest.Frame,
                gradeColors = Array.ConvertAll([Grade.S, Grade.A, Grade.B, Grade.C], Theme.Of),
                OkButton = window.Body.AddButton(Tone.Green, "raid_claim_rewards").At(Anchor.Bottom, 0, 4, 380, 92),
                tutorialStepGroup = window.Root.StepGroup(),
            }
        );
        return window.Root;

        RewardTile Tile(Sprite? icon) => tiles.AddRewardTile(icon, size: 190);
    }

    private static Rect Defeat()
    {
        var root = Canvas.Create("CNV_raidDefeat", CanvasLayer.Popups);
        var title = DefeatScreen.AddTitle(root);
        // The hint is a child of the title's main text, so it moves with it when the title is
        // animated.
        title.main.Rect.AddLabel(TextStyle.Strong, "raid_defeat_hint").At(Anchor.Center, 0, -310, 1400, 50);
        root.Add(new RaidDefeatPopUp { anim = title, tapToContinueBtn = title.tapToContinueBtn });
        return root;
    }
}
