/*
 * Builds a window for looking over the interface kit, with dummy figures in place of game data.
 * Create makes the HUD button and the hidden window, and AddPages gives the window four tabs,
 * whose pages are filled once by AddControls, AddReadouts, AddIcons and AddScripts. From then on
 * clicks only show and hide what exists. The exception is the question popup, which is built anew
 * for each opening and destroyed by its answer.
 */
using static Sondral.Content.Words;

namespace Sondral.Content;

/// <summary>A window that shows every widget of the kit, every icon and every script that the game is written in.</summary>
public static class WidgetGallery
{
    /// <summary>
    /// Samples for checking fonts and line breaking: accented Latin, Cyrillic, Japanese, Korean,
    /// Devanagari and Thai. The first also carries bold and colour markup, and the Japanese and
    /// Thai lines have no spaces to break at.
    /// </summary>
    private static readonly string[] Scripts =
    [
        "Raise the longhouse: <b>1,250</b> gold and <color=#8A2317FF>340 stone</color>",
        "Mejora la empalizada · Améliorez le château · Größere Halle",
        "Styrk muren på øya · Köyünü güçlendir · Nâng cấp nhà dài",
        "Улучшить длинный дом и защитить деревню",
        "戦士を訓練して村を守ろう。夜明けとともに、敵の船がフィヨルドを上ってきます。",
        "전사를 훈련하고 마을을 지키세요",
        "क्षत्रिय योद्धा किले की रक्षा करते हैं",
        "ผู้เล่นที่นี่ป้องกันหมู่บ้านริมน้ำ",
    ];

    /// <summary>The window, closed, and the button that opens it.</summary>
    public static Rect Create()
    {
        var hud = Canvas.Create("Widget gallery", CanvasLayer.Hud);
        var window = Windows.Create("Gallery window", 1760, 970, Literal("The Carver's Workshop"));
        var canvas = window.Root.Hidden();
        canvas.SetParent(hud);
        // Closing hides the window and doesn't destroy it, so the chosen tab, the slider and the
        // build count are still there when it opens again.
        window.Close.OnClick(() => canvas.Active = false);
        hud.AddRoundButton(Tone.Wood, Icons.Build, 160, Literal("Workshop"))
            .At(Anchor.BottomRight, -110, 90)
            .OnClick(() => canvas.Active = true);

        AddPages(
            window.Body,
            ("Controls", Icons.Settings, AddControls),
            ("Readouts", Icons.Trophy, AddReadouts),
            ("Icons", Icons.Star, AddIcons),
            ("Scripts", Icons.Language, AddScripts)
        );
        return hud;
    }

    private static Rect CreateQuestion()
    {
        var window = Windows.Create("Question", 860, 520, Literal("Give up the wall?"), CanvasLayer.Popups);
        // The lower inset of 112 leaves room for the answers, which are 92 high, and a gap of 20.
        var sheet = window.Body.AddPanel(Skin.Parchment).Filling(0, 0, 0, 112);
        sheet
            .AddLabel(TextStyle.Ink, Literal("The raiders will have the day, but your towers will stand."))
            .Filling(36);
        var answers = window.Body.AddRow(32).AlongBottom(92);
        Button[] exits =
        [
            answers.AddButton(Tone.Red, Literal("Give up")),
            answers.AddButton(Tone.Green, Literal("Fight on")),
            window.Close,
        ];
        // Both answers and the window's own close button do the same: they destroy the whole
        // popup. Nothing is kept, which suits the caller, since it creates a new one each time.
        foreach (var exit in exits)
            exit.OnClick(() => window.Root.Destroy());
        return window.Root;
    }

    private static void AddPages(Rect body, params (string Name, Sprite Icon, Action<Rect> Fill)[] contents)
    {
        var tabs = body.AddRow(6, Anchor.BottomLeft).AlongTop(80, 0, 20);
        // The sheet starts at 78 and the tab row ends at 80, so they overlap by 2 and no seam
        // shows between a tab and its page.
        var sheet = body.AddPanel(Skin.Inset).Filling(0, 78, 0, 0);
        foreach (var (name, icon, fill) in contents)
        {
            var page = sheet.AddGroup(name + " page").Filling(24);
            // Pages are filled right away, not at the first click, so opening the gallery builds
            // the widgets of all four.
            fill(page);
            var tab = tabs.AddTab(Literal(name), icon).Sized(260, 76);
            // One click does two things: it marks the tab as selected and brings up its page. The
            // page is declared inside the loop, so each handler keeps its own.
            tab.OnClick(tab.Select).OnClick(() => ShowOnly(page));
        }
        // Clicking the first tab in code runs the same handlers as a player's click. Without it
        // the four pages would lie over one another, since they are created visible.
        tabs.Children[0].Require<Tab>().Click();
    }

    private static void ShowOnly(Rect page)
    {
        // Goes through whatever shares the page's parent, so the sheet must hold nothing but
        // pages; anything else put there would be hidden by the next click.
        foreach (var sibling in page.Parent!.Children)
            sibling.Active = sibling == page;
    }

    private static void AddControls(Rect page)
    {
        AddButtons(page.AddColumn(22).AlongLeft(960));

        var settings = page.AddPanel(Skin.Panel).AlongRight(560).AddColumn(20).Padded(new Insets(48, 36));
        settings.AddLabel(TextStyle.Heading, Literal("Settings"));
        settings.AddDivider();
        settings.AddTextInput(Literal("Name your settlement"), 20);
        var order = settings.AddDropdown();
        order.Options = ["Battle power", "Level", "Grade"];
        settings.AddToggle(Literal("Music")).Value = true;
        settings.AddToggle(Literal("Notify me when a raid returns"));
        var slider = settings.AddSlider();
        var bar = settings.AddProgressBar(Skin.BarBlue);
        // Set before the slider gets its value below, so that the bar can follow from the start. A
        // value of 0.65 fills the bar to 0.65 and reads "65 / 100".
        slider.AuthoredChange = value => (bar.Bar.Fill, bar.Label.Text) = (value, $"{value * 100:0} / 100");
        slider.Value = 0.65f;
    }

    private static void AddButtons(Rect column)
    {
        Rect Row(float height) => column.AddRow(24).Sized(0, height);

        var row = Row(92);
        var counter = row.AddButton(Tone.Green, Literal("Build"), Icons.Build).Named("Count");
        // The click handler captures this variable, so the count lasts as long as the button. It
        // is raised before it is shown, and the first click reads "Built 1".
        int clicks = 0;
        counter.OnClick(() => counter.Label.Text = $"Built {++clicks}");
        row.AddButton(Tone.Blue, Literal("Details"));
        row.AddButton(Tone.Red, Literal("Surrender"), Icons.Surrender)
            .OnClick(() => new Template(CreateQuestion).Create());

        row = Row(92);
        row.AddButton(Tone.Gold, Literal("Claim"), Icons.Gift).Rect.AddBadge(Literal("3"));
        row.AddButton(Tone.Wood, Literal("Verteidigungsanlagen"));
        row.AddButton(Tone.Green, Literal("Locked"), Icons.Lock).Interactable = false;

        row = Row(124);
        row.AddPriceButton(Tone.Green, Icons.Gold, Literal("Upgrade")).Price.Label.Text = "12,500";
        row.AddPriceButton(Tone.Violet, Icons.Gem, Literal("Finish now")).Price.Label.Text = "48";
        row.AddPriceButton(Tone.Blue, Icons.Essence).Price.Label.Text = "340";

        row = Row(96);
        Sprite[] signs = [Icons.Plus, Icons.Info, Icons.Close, Icons.FastForward, Icons.Settings, Icons.Next];
        // Tones are paired with signs in the enum's order, and Zip stops at the shorter list: a
        // seventh tone would stay out of the row until a seventh sign is added.
        foreach (var (tone, sign) in Enum.GetValues<Tone>().Zip(signs))
            row.AddRoundButton(tone, sign);

        row = Row(150);
        row.AddRoundButton(Tone.Red, Icons.Battle, 150, Literal("Battle"));
        row.AddRoundButton(Tone.Wood, Icons.Town, 150, Literal("Town"));
        row.AddRoundButton(Tone.Wood, Icons.Map, 150, Literal("Map"));
        row.AddRoundButton(Tone.Wood, Icons.Heroes, 150, Literal("Heroes")).Rect.AddBadge(Literal("12"));
        row.AddRoundButton(Tone.Wood, Icons.Store, 150, Literal("Store"));
    }

    private static void AddReadouts(Rect page)
    {
        AddUpgradeSheet(page.AddPanel(Skin.Parchment).AlongLeft(600).AddColumn(10).Padded(new Insets(44, 26)));

        var column = page.AddColumn(18).AlongRight(930);
        var purse = column.AddRow(36).Sized(0, 64);
        foreach (var (icon, amount) in new[] { (Icons.Gold, "128,400"), (Icons.Gem, "75"), (Icons.Food, "350/1500") })
            purse.AddCounter(icon, 270).Label.Text = amount;

        var tiles = column.AddRow(28).Sized(0, 150);
        Sprite[] prizes = [Icons.Chest(Grade.S), Icons.HornAdvanced, Icons.Ring, Icons.Axe, Icons.GoldSack];
        // Grades pair with prizes in the enum's order, so reordering either changes which prize
        // gets which frame. The tile without a grade stands for a plain amount and reads "2,500";
        // graded ones read "x1".
        foreach (var (grade, prize) in Enum.GetValues<Grade>().Zip(prizes))
            tiles.AddRewardTile(prize, grade).Amount.Text = grade == Grade.NONE ? "2,500" : "x1";
        // Marks the second tile, so at least two have to exist by now.
        tiles.Children[1].Require<RewardTile>().Rect.AddSelection().SetActive(true);

        var heroes = column.AddScrollRow().Sized(0, 270);
        foreach (var heroClass in Enum.GetValues<SkillType>())
        {
            // The remainder keeps the grade within the values 0 to 3 however many classes there
            // are: class 5 gets grade 1. The level is made up from the class too, with 64, 53 and
            // 42 for classes 0, 1 and 2.
            var card = heroes.Content.AddPortraitCard((Grade)((int)heroClass % 4), 184, 220);
            card.Picture.Sprite = new Sprite($"{heroClass}", GalleryFolk.Portrait((int)heroClass));
            (card.Class.Sprite, card.Level.Label.Text) = (Icons.Of(heroClass), $"{64 - 11 * (int)heroClass}");
        }

        var foot = column.AddRow(24).Sized(0, 110);
        foot.AddRibbon(Literal("Best value"), Skin.RibbonViolet);
        var health = foot.AddProgressBar().Sized(420, 44);
        (health.Bar.Fill, health.Label.Text) = (0.8f, "Wall 4,000 / 5,000");
    }

    private static void AddUpgradeSheet(Rect sheet)
    {
        sheet.AddLabel(TextStyle.InkHeading, Literal("Archer Tower"));
        sheet.AddParagraph(
            TextStyle.Ink,
            Literal("Two bowmen watch the road and loose an arrow at every raider who comes within reach.")
        );
        (Sprite Icon, string Name, string Value, string Gain)[] stats =
        [
            (Icons.Attack, "Attack", "46", "+8"),
            (Icons.Rate, "Shots a second", "1.2", "+0.1"),
            (Icons.Range, "Range", "9", ""),
            (Icons.Timer, "Building time", "4m 30s", ""),
        ];
        foreach (var stat in stats)
        {
            // Stats that the upgrade leaves alone pass an empty gain, so the sheet shows rows both
            // with and without one.
            var row = sheet.AddStatRow(stat.Icon, Literal(stat.Name), onParchment: true);
            (row.Value.Text, row.Gain.Text) = (stat.Value, stat.Gain);
        }
        sheet.AddDivider();
        var cost = sheet.AddCostRow(ResourceType.gold, ResourceType.wood, ResourceType.stone);
        // Entries are looked up by resource, so a type used here must also be among those given to
        // AddCostRow. Stone alone is tinted, to show a cost in the warning colour next to plain
        // ones.
        cost[ResourceType.gold].Label.Text = "1,250";
        cost[ResourceType.wood].Label.Text = "80";
        cost[ResourceType.stone].Label.Tinted(Theme.Bad).Text = "340";
    }

    private static void AddIcons(Rect page)
    {
        var grid = page.AddScrollGrid(84, 84, spacing: 14).Content;
        // Picks sprites by the first part of their id, so a new icon in one of these three groups
        // turns up without a change here. The sort key is false for ids that start with "i", and
        // false sorts first: icons lead, and the stable sort leaves the rest in the order they
        // came.
        foreach (
            string id in Sprites
                .Ids.Where(id => id.Split('/')[0] is "icons" or "powers" or "factions")
                .OrderBy(id => id[0] != 'i')
        )
            grid.AddIcon(Sprites.Get(id));
    }

    private static void AddScripts(Rect page)
    {
        var list = page.AddPanel(Skin.Parchment).AlongLeft(960).AddScrollList(18).Filling(40, 30, 30, 30).Content;
        // Mixes Latin, Cyrillic and Vietnamese in one label, which tests the heading style across
        // scripts.
        list.AddLabel(TextStyle.InkHeading, Literal("Great Hall · Великий чертог · Đại sảnh"));
        foreach (string line in Scripts)
            list.AddParagraph(TextStyle.Ink, Literal(line));

        var side = page.AddColumn().AlongRight(570);
        var prize = side.AddGroup("Prize").Sized(0, 330);
        // Glow and rays are added ahead of the raven and the banner so that they lie behind them.
        // At 380 and 400 they are larger than the group's height of 330 and spread past it.
        prize.AddGlow(380, Theme.Gold.WithAlpha(0.6f));
        prize.AddRays(400, Theme.Gold.WithAlpha(0.7f));
        prize.AddIcon(Sprites.Get("tutorial/raven_cheer"), 220).At(Anchor.Top, 0, -6);
        prize.AddLabel(TextStyle.Banner, Literal("Victory")).AlongBottom(130);
        side.AddPanel(Skin.Card)
            .Growing()
            .AddEmptyNote(Icons.Inventory, Literal("Nothing here yet. Win a raid to bring home loot."));
    }
}
