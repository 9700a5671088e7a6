/*
 * Goes through the screens of two battles: wave 10, which is won, and the next, which is
 * surrendered once the heroes are out. The helpers that Play calls share one running battle, and
 * each begins on the screen where the one before it stopped, so their order matters. TakeControl
 * hands over the hero that CastPowers and Recall then use. The restart enters anew and checks that
 * the win was kept.
 */
namespace Sondral.Playtest;

public sealed class BattleScreensScenario : Scenario
{
    private const string Leader = "he_s_0";

    public override string Summary =>
        "Pause, hero buttons, powers, a boss's card, a victory under a hail of clicks, the scout's lesson, a surrender";

    /// <summary>
    /// Ten is the nine wins of the prepared save and the one victory; the surrender must add none.
    /// </summary>
    public override IEnumerable<Restart> Restarts =>
        [
            new(player =>
            {
                player.EnterBattlefield();
                player.ExpectEqual(10, player.Progress.WinWaveCount);
            }),
        ];

    /// <summary>
    /// Nine wins make wave 10 the next one. FTUE3 stays open, so that its lesson comes up after the
    /// victory.
    /// </summary>
    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
            save.PastTutorials(except: TutorialType.FTUE3)
                .WavesWon(9)
                .Tower(10, TowerType.archer, 8)
                .Wall(10)
                .Hero(Leader, 20, slot: 1)
                .Hero("he_a_2", 10, slot: 2)
                .With(prepared =>
                {
                    var leader = prepared.Progress.Heroes.First(hero => hero.BaseProgress.DataId == Leader);
                    // CastPowers uses the second socket as well as the first, so the hero needs
                    // more than one unlocked power.
                    leader.SecondHeroPower!.Locked = leader.ThirdHeroPower!.Locked = false;
                })
        );

    public override void Play(Player player)
    {
        player.EnterBattlefield();
        // Taken before the wave, so that the victory can be checked by what it adds: 25.
        int favor = player.Progress.WarFavor;
        player.StartWave();
        player.Read("Wave 10");
        PauseAndResume(player);
        var leader = TakeControl(player);
        CastPowers(player, leader);
        MeetTheBoss(player);
        Recall(player, leader);

        player.FightToTheEnd();
        player.ClickThrough(player.Find<VictoryAnimation>(), "victory");
        player.ExpectEqual((10, favor + 25), (player.Progress.WinWaveCount, player.Progress.WarFavor));

        player.FollowTutorial(TutorialType.FTUE3, 1, 2);
        player.Expect(player.Find<WaveInfoUI>().panelInfoContainer.Active, "the lesson to open the list of enemies");
        DeployInTurns(player);
        Surrender(player);
    }

    private static void PauseAndResume(Player player)
    {
        player.Click("Pause");
        var pause = player.Find<WavePauseUI>();
        // Compared again just before resuming. The two must be exactly equal, so no wave time may
        // pass during the clicks on the music button, the surrender question or Escape.
        float time = player.Battle.WaveTime.Value;
        player.Click(pause.musicButton);
        player.Expect(AudioController.MuteMusic && !pause.musicCheck.Active && pause.sfxCheck.Active);
        player.Shot("pause");
        CoversRecallWhole(player, pause);
        // Turns the music on again, which the first click had muted.
        player.Click(pause.musicButton);
        player.Click(pause.surrenderButton);
        player.PointOn(player.Find<SurrenderConfirmUI>().confirm.Object);
        player.Shot("surrender");
        // Closes only the surrender question; the pause window under it must still offer its
        // resume button.
        player.Hit(Key.Escape);
        player.PointOn(pause.resumeButton.Object);
        player.ExpectEqual(time, player.Battle.WaveTime.Value);
        player.Click(pause.resumeButton);
        player.ExpectEqual(1f, Clock.Scale);

        // Escape both pauses and resumes: the first press must bring the clock to 0, the second
        // back to 1.
        foreach (float scale in (float[])[0, 1])
        {
            player.Hit(Key.Escape);
            player.WaitFrames(2);
            player.ExpectEqual(scale, Clock.Scale);
        }
    }

    /// <summary>The pause window lies over the whole of the Recall button's label, or clear of it: none peeks out.</summary>
    private static void CoversRecallWhole(Player player, WavePauseUI pause)
    {
        var recall = player.Find<WavePlayUI>().recallButton;
        player.Expect(recall.Object.ActiveInHierarchy, "the Recall button beside the pause window");
        var words = recall.Object.GetInChildren<Label>()!.ScreenTextArea;
        var covered = words.Intersection(((Rect)pause.allContainer).ScreenBounds);
        // A label 100 wide and 20 high with 30 of its width under the window gives 600 / 2000 =
        // 0.3, which fails. A label without any area gives no number at all, and fails too.
        float share = Area(covered) / Area(words);
        player.Expect(
            share is 0 or 1,
            $"the Recall label wholly under the pause window or clear of it, not {share:P0}"
        );

        // Boxes that don't meet may intersect with negative sizes. Without the clamp two negative
        // sides would multiply to a positive area, and a label clear of the window would seem
        // partly covered.
        static float Area(Bounds2 box) => MathF.Max(0, box.Size.X) * MathF.Max(0, box.Size.Y);
    }

    private static HeroInstance TakeControl(Player player)
    {
        var icon = player.Find<WaveHeroIcon>(icon => icon.Hero.HeroData.HeroDataId == Leader);
        player.Click(icon);
        // Single also makes sure that no other hero is under the player's control.
        player.ExpectEqual(icon.Hero, player.Defenders.Single(hero => hero.isControlledByPlayer));
        player.WaitUntil(() => icon.Hero.InBattle);
        var crossing = ValleyPlan.Waypoints["F"].AtHeight(0);
        player.Click(crossing);
        // Near is enough: the hero has 20 seconds to come within 4 of the point.
        player.WaitUntil(() => Vector3.Distance(icon.Hero.Object.Position, crossing) < 4, 20);
        return icon.Hero;
    }

    /// <summary>
    /// Tries the first power three ways: clicked with nothing in reach, dragged off its button, and
    /// let go over it. The second power is cast by a plain click in between. The cooldown timers
    /// tell whether a cast took place, so each is read before the input that it judges.
    /// </summary>
    private static void CastPowers(Player player, HeroInstance hero)
    {
        var sockets = player.Find<WavePlayUI>().skillSocketsList;
        var (spin, rally) = (sockets[0].GetInChildren<HeroPowerButtonUI>()!, sockets[1].GetInChildren<Button>()!);
        var spinPower = hero.HeroData.GetUnlockedPowers()[0];
        ShowsWhenNothingIsInReach(player, hero, spin, spinPower);
        player.FightUntil(() => spin.Interactable && HeroPowerUtils.GetTargets(hero, spinPower).Count > 0);

        float lastUse = hero.CooldownTimers[HeroPowerSlot.A];
        var pixel = player.PointOn(spin.Object);
        player.Press(pixel);
        player.WaitUntil(() => Clock.Scale < 0.2f);
        // Letting go away from the button calls the cast off, so the pointer has to move before
        // the release. The unchanged timer below proves that nothing was cast.
        player.MoveTo(Screen.Size / 2);
        player.Shot("aiming");
        player.Release();
        player.WaitUntil(() => Clock.Scale == 1);
        player.ExpectEqual(lastUse, hero.CooldownTimers[HeroPowerSlot.A]);

        player.FightUntil(() => rally.Interactable);
        lastUse = hero.CooldownTimers[HeroPowerSlot.B];
        player.Click(rally);
        player.Expect(hero.CooldownTimers[HeroPowerSlot.B] > lastUse && !rally.Interactable, "a click to cast at once");

        player.FightUntil(() => spin.Interactable && HeroPowerUtils.GetTargets(hero, spinPower).Count > 0);
        // Uses the point found for the first press, so it relies on the button not having moved
        // since.
        player.Press(pixel);
        // An enemy can walk out of reach while the clock slows down, and letting go would then
        // cast nothing. So the targets are counted again right before the release.
        player.WaitUntil(() => Clock.Scale < 0.2f && HeroPowerUtils.GetTargets(hero, spinPower).Count > 0, 60);
        player.Release();
        player.Expect(spin.powerInUse && hero.PowerInUse(), "letting go over the button to cast");
        player.WaitUntil(() => Clock.Scale == 1 && !spin.powerInUse);
        player.Shot("battle");
    }

    /// <summary>A click on a power with nothing in its reach casts nothing, and says so with a red ring.</summary>
    private static void ShowsWhenNothingIsInReach(
        Player player,
        HeroInstance hero,
        HeroPowerButtonUI button,
        HeroPower power
    )
    {
        // The button must be ready here, or the missing cast could be put down to the cooldown and
        // not to the empty reach.
        player.FightUntil(() => button.Interactable && HeroPowerUtils.GetTargets(hero, power).Count == 0);
        float lastUse = hero.CooldownTimers[power.slot];
        player.Click(button);
        player.WaitFrames(2);
        player.Expect(
            Stage.FindNamed("Out of reach marker") is not null,
            "a click on a power with nothing in reach to ring the hero in red"
        );
        player.Shot("nothing-in-reach");
        player.Expect(
            hero.CooldownTimers[power.slot] == lastUse && button.Interactable && !button.powerInUse,
            "a power with nothing in reach to stay ready"
        );
        player.WaitUntil(() => Stage.FindNamed("Out of reach marker") is null, 3, "the red ring to go");
    }

    private static void MeetTheBoss(Player player)
    {
        player.FightUntil(() => Stage.Find<BossPresentationUI>() is not null);
        player.Hit(Key.Escape);
        player.Wait(1);
        player.Shot("boss");
        // Holds the scenario until the boss's presentation has given way to the fight, so that the
        // Recall click comes during play.
        player.WaitUntil(player.Battle.IsOnPlayingWavePhase);
    }

    private static void Recall(Player player, HeroInstance hero)
    {
        player.Click("Recall");
        player.FightUntil(() => Vector3.Distance(hero.Object.Position, hero.deployPosition) < 2);
    }

    /// <summary>The design data deploys everyone at once, but may ask for a wait between heroes.</summary>
    private static void DeployInTurns(Player player)
    {
        // Forces a wait of 3 between heroes, as the refused clicks below need a timer that is
        // still running.
        player.Battle.HeroSpawnTimer.Reset(3);
        player.StartWave();
        player.Expect(Stage.Find<WaveInfoUI>() is null, "the scout's report to close");
        var buttons = player.Find<WavePlayUI>().Object.AllInChildren<WaveHeroIcon>();
        foreach (var (deployed, button) in buttons.Index())
        {
            // Clicked too early on purpose: the count must stay at 0 in the first turn, 1 in the
            // second, and so on. The last hero is refused in each turn, and is deployed only in
            // the final one, when both clicks go to the same button.
            player.Click(buttons[^1]);
            player.ExpectEqual(deployed, player.Defenders.Count(hero => hero.Deployed));
            player.WaitUntil(player.Battle.HeroSpawnTimer.HasEnded);
            player.Wait(0.6f);
            player.Shot($"deploy-{deployed}");
            player.Click(button);
            player.Expect(button.Hero.Deployed);
        }
    }

    private static void Surrender(Player player)
    {
        player.Click("Pause");
        player.Click("Surrender");
        player.Click(player.Find<SurrenderConfirmUI>().confirm);
        player.ClickThrough(player.Find<DefeatPopUp>());
        // Still the ten from the victory, as a surrendered wave is no win.
        player.ExpectEqual(10, player.Progress.WinWaveCount);
    }
}
