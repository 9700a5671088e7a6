/*
 * Builds the window in which a tower's specialisation is chosen: two cards with an arrow between
 * them, and a row below with gold, time and the accept button. AddCard fills each card and returns
 * its behaviour, and UITowerUpgradeSelection receives both with the price labels and buttons.
 * TowerUpgrade in DefenceMenus wraps Build in a template, and the cards take their figures from
 * AddTowerStats there.
 */
namespace Sondral.Content;

/// <summary>A tower's two specialisations side by side, above their price.</summary>
internal static class SpecialisationChooser
{
    private const float CardWidth = 540;

    public static SceneObject Build()
    {
        var window = Windows.Create(
            "CNV_towerSpecialisation",
            1400,
            960,
            "tower_specialization_title",
            CanvasLayer.Windows + 10
        );
        var body = window.Body;
        var foot = body.AddRow(36).Named("Price").AlongBottom(92, -8);
        var gold = foot.AddCostRow(ResourceType.gold).Sized(260, 76)[ResourceType.gold];
        var time = foot.AddAmount(Icons.Timer);
        var accept = foot.AddButton(Tone.Green).Named("Accept").Sized(380, 92);
        // The window's own close button doubles as cancel, so no click is attached to it here. The
        // accept button is made without words; its label is passed on as specializeButtonText.
        window.Root.Add(
            new UITowerUpgradeSelection
            {
                chooseText = body.AddLabel(TextStyle.Body, "choose_between_specialization").AlongTop(44, -8),
                towerCards = [AddCard(body, "First path", -1), AddCard(body, "Second path", 1)],
                arrowImage = body.AddIcon(Icons.Next, 96).At(Anchor.Center, 0, 30),
                goldCost = gold.Label,
                timeCost = time.Label,
                acceptUpgradeButton = accept,
                specializeButtonText = accept.Label,
                cancelUpgradeButton = window.Close,
            }
        );
        return window.Root;
    }

    private static TowerCardSelectionUI AddCard(Rect body, string name, int side)
    {
        // 540 less the column's padding of 26 on both sides gives 488; change the padding below
        // with it.
        const float Inner = CardWidth - 52;
        // With side as -1 or 1 the centres lie at 332 left and right. Each card reaches to within
        // 62 of the middle, and the gap of 124 holds the arrow of 96.
        var card = body.AddButton(Skin.Card)
            .Named(name)
            .At(Anchor.Top, side * (CardWidth / 2 + 62), -50, CardWidth, 626);
        var column = card.Content.AddColumn(6, Anchor.Top).Padded(new Insets(26, 18));
        var title = column.AddLabel(TextStyle.Heading).At(Anchor.Center, 0, 0, Inner, 52);
        var stage = column.AddGroup("Picture").At(Anchor.Center, 0, 0, Inner, 200);
        stage.AddGlow(300, Theme.Gold.WithAlpha(0.3f));
        var effect = column.AddPanel(Skin.Parchment).At(Anchor.Center, 0, 0, Inner, 146);
        // The stats are added while this initialiser runs, after title, picture and effect, which
        // makes them the last rows of the column.
        return card.Object.Add(
            new TowerCardSelectionUI
            {
                selectButton = card,
                towerName = title,
                towerThumbail = stage.AddIcon(null, 212),
                noItemGO = stage.AddIcon(Icons.Tower, 150).Hidden().Object,
                towerTypeThumbail = stage
                    .AddIcon(Skin.Medallion, 96)
                    .At(Anchor.BottomLeft, 4, 6)
                    .Rect.AddIcon(null, 72),
                specialDescription = effect.AddLabel(TextStyle.Ink with { Size = 28 }).Filling(new Insets(40, 26)),
                stats = column.AddTowerStats(Inner),
                selectionCON = card.Rect.AddSelection().Object,
            }
        );
    }
}
