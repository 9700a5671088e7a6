namespace Sondral.Playtest;

/// <summary>
/// Chooses each language in the profile and opens the windows of the town, the map and the battlefield in it. Every
/// shot checks that no caption leaves its box or lies over a carved corner, and that each word comes from the texts of
/// the language.
/// </summary>
public sealed class LanguagesScenario : Scenario
{
    /// <summary>Kinds whose cards have long names and descriptions, and the hall, which every player has.</summary>
    private static readonly string[] Cards = ["bu_0", "bu_9", "bu_11", "bu_13", "bu_21", "bu_22"];

    /// <summary>A wave with a boss, the last one won.</summary>
    private const int BossWave = WavesWon;

    private const int WavesWon = 20;

    /// <summary>Towers and a wall that hold until the boss comes.</summary>
    private const int Defences = 20;

    public override string Summary =>
        "every language, chosen in the profile: the HUD's windows, building cards, the map, a raid, the battlefield and a boss";

    public override bool IsLong => true;

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials()
                .WavesWon(WavesWon)
                .PlayerLevel(12)
                .FullTown(4)
                .Garrison(Defences)
                .Rich()
                .Hero("he_c_0", level: 5)
                .Hero("he_a_3", level: 9)
                .Hero("he_s_1", level: 30)
                .Horns(HornType.Basic, 2)
                .Items("itwe_12", "itwe_75", "itac_130", "itac_62")
        );

    public override void Play(Player player)
    {
        player.EnterTown();
        // The first column holds the keys.
        foreach (string language in DataManager.GetTable(DataMap.TN_LOCALIZATIONS).header.Skip(1))
        {
            Choose(player, language);
            TourTheTown(player, language);
            TourTheMap(player, language);
            TourTheBattlefield(player, language);
        }
    }

    /// <summary>Picks the language by its own name, as a player does.</summary>
    private static void Choose(Player player, string language)
    {
        var hud = player.Find<MainUI>();
        player.Click(hud.profileButton);
        var profile = player.Find<UserProfileUI>();
        player.Click(profile.languageButton);
        var choice = player.Find<ChangeLanguageUI>();
        int column = Array.IndexOf(DataManager.GetTable(DataMap.TN_LOCALIZATIONS).header, language);
        player.Click(VantorLocalization.Instance.GetLocalizationNames()[column]);
        player.Click(choice.acceptButton);
        profile = player.Find<UserProfileUI>(rebuilt => rebuilt != profile);
        player.ExpectEqual(column, VantorLocalization.Instance.currentLanguageIndex);
        Look(player, language, "profile");
        foreach (var (opener, name) in ProfileDialogs(profile))
        {
            player.Click(opener);
            Look(player, language, name);
            if (name == "privacy")
                ReadThePolicy(player, language);
            player.Hit(Key.Escape);
            player.WaitFrames(10);
            player.Expect(profile.Exists(), $"the profile to outlast {name}");
        }
        player.Click(profile.backButton);
        player.WaitUntil(() => hud.container.Active, what: "the HUD to be back");
    }

    /// <summary>The policy's own window, which the game shows in place of a web page.</summary>
    private static void ReadThePolicy(Player player, string language)
    {
        player.Click(player.Find<PrivacyUserPopupUI>().privacyReadButton);
        var policy = player.Find<GenericPopUp>();
        Look(player, language, "privacy-policy");
        player.Hit(Key.Escape);
        player.WaitUntil(() => !policy.Exists(), what: "the policy to close");
    }

    private static IEnumerable<(Button, string)> ProfileDialogs(UserProfileUI profile) =>
        [
            (profile.changeNameButton, "name"),
            (profile.avatarButton, "avatar"),
            (profile.privacyButton, "privacy"),
            (profile.newsButton, "news"),
            (profile.creditsButton, "credits"),
        ];

    private static void TourTheTown(Player player, string language)
    {
        var hud = player.Find<MainUI>();
        Look(player, language, "hud");
        foreach (
            var (opener, name) in (ReadOnlySpan<(Button, string)>)
                [
                    (hud.heroButton, "heroes"),
                    (hud.inventoryButton, "items"),
                    (hud.giftButton, "seers-hut"),
                    (hud.buildButton, "catalogue"),
                    (hud.storeButton, "store"),
                ]
        )
            OpenAndClose(player, opener, language, name);
        LookIntoTheBag(player, language);
        player.OpenHero("he_a_3");
        Look(player, language, "hero");
        player.CloseHero();
        foreach (string kind in Cards)
        {
            player.Open(player.Building(kind));
            Look(player, language, "card-" + kind);
            player.CloseCard();
        }
    }

    /// <summary>The bag's other things, whose descriptions are the longest of its sheet.</summary>
    private static void LookIntoTheBag(Player player, string language)
    {
        var hud = player.Find<MainUI>();
        player.Click(hud.inventoryButton);
        var bag = player.Find<ItemsUI>();
        player.Click(bag.othersButton.button);
        player.WaitUntil(() => bag.grid.Tiles.Any(tile => tile.Item is not null), what: "the other things");
        Look(player, language, "items-others");
        player.Click(bag.backButton);
        player.WaitUntil(() => hud.container.Active, what: "the HUD to be back");
    }

    private static void TourTheMap(Player player, string language)
    {
        player.OpenMap();
        Look(player, language, "map");
        player.PlanRaid();
        Look(player, language, "raid");
        player.Hit(Key.Escape);
        player.WaitUntil(() => Stage.Find<RaidDispatchUI>() is null, what: "the raid window to close");
        player.LeaveMap();
    }

    private static void TourTheBattlefield(Player player, string language)
    {
        var hud = player.Find<MainUI>();
        player.Click(hud.waveButton);
        player.WaitUntil(() => player.Battle.AreaManager.ActiveArea == AreaManager.Areas.wave);
        player.WaitForCamera();
        Look(player, language, "battlefield");
        player.Click(hud.enemiesInfoButton);
        player.Find<WaveInfoUI>();
        Look(player, language, "attackers");
        player.Click(hud.enemiesInfoButton);
        player.WaitUntil(() => Stage.Find<WaveInfoUI>() is null, what: "the attackers to close");
        MeetTheBoss(player, language);
        player.Click(hud.townButton);
        player.WaitUntil(() => player.Town.AreaManager.ActiveArea == AreaManager.Areas.town);
        player.WaitForCamera();
    }

    /// <summary>
    /// The boss's card, the one place that names a boss, in a wave that brings one: the last one won, so that a victory
    /// leaves the wins as they were.
    /// </summary>
    private static void MeetTheBoss(Player player, string language)
    {
        player.SkipToWave(BossWave);
        player.StartWave();
        player.FightUntil(() => Stage.Find<BossPresentationUI>() is not null);
        Look(player, language, "boss");
        FitEveryBossOnTheCard(player, language);
        player.FightToTheEnd();
        player.LeaveResult();
    }

    /// <summary>The other bosses' names, in the card's own caption, between two frames.</summary>
    private static void FitEveryBossOnTheCard(Player player, string language)
    {
        var caption = player.Find<BossPresentationUI>().HeroName;
        string shown = caption.Text;
        var spilling = DataManager
            .GetTable(DataMap.TN_BOSS)
            .values.Select(row => VantorLocalization.Instance.GetBossName(row[0]))
            .Where(name =>
            {
                caption.Text = name;
                return caption.Overflows;
            })
            .ToList();
        caption.Text = shown;
        player.Expect(
            spilling.Count == 0,
            $"every boss's name to fit the card in {language}: " + string.Join(", ", spilling)
        );
    }

    /// <summary>Opens a window, looks at it, and closes it with the key that closes every window.</summary>
    private static void OpenAndClose(Player player, Button opener, string language, string name)
    {
        var hud = player.Find<MainUI>();
        player.Click(opener);
        Look(player, language, name);
        for (int press = 0; press < 3 && !hud.container.Active; press++)
        {
            player.Hit(Key.Escape);
            player.WaitFrames(10);
        }
        player.WaitUntil(() => hud.container.Active, 2, $"Escape to close {name}");
    }

    private static void Look(Player player, string language, string name)
    {
        player.Wait(0.8f);
        player.Shot($"{language}-{name}");
        player.ExpectOwnLanguage($"{language}-{name}");
    }
}
